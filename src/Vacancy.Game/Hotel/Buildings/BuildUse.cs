namespace Vacancy.Game.Hotel.Buildings;

/// <summary>One entry of a guest's visit plan: a service kind (a building function value) and whether it was visited.</summary>
public sealed class BuildUse(int buildType)
{
    public int buildType = buildType;
    public bool isUse;

    public void RestStatus() => isUse = false;
}
