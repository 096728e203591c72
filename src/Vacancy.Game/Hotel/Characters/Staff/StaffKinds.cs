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
