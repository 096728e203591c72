namespace Vacancy.Game.Hotel.Characters.Staff;

// The kinds of staff that only walk and work; their trees say how.

public sealed class ReceptionistContorl : EmployeeBase
{
    public override void OnReached() { }
}

public sealed class BarmanControl : EmployeeBase
{
    public override void OnReached() { }
}

/// <summary>Chefs and the dish washer.</summary>
public sealed class ChefControl : EmployeeBase
{
    public override void OnReached() { }
}

/// <summary>Masseurs, and also lifeguards and tennis umpires, whose templates set their kind.</summary>
public sealed class AnmoControl : EmployeeBase
{
    public override void OnReached() { }
}

public sealed class JiaolianControl : EmployeeBase
{
    public override void OnReached() { }
}

/// <summary>
/// A manager who walks the hotel and looks around now and then. Its kind is the building it looks
/// after; it counts its look-arounds so that its trees can tell the first from the later ones.
/// </summary>
public sealed class AdminControl : EmployeeBase
{
    int _lookAroundCount;

    // A manager has no marker to hide and plays no level-up.
    protected override void Start() { }

    public override void OnReached() { }

    public void SetEmpType(EmployeeType kind) => _employeeType = kind;
    public void AddLookCount() => _lookAroundCount++;
    public int GetLookCount() => _lookAroundCount;
}
