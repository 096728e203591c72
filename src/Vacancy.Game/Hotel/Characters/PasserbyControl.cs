namespace Vacancy.Game.Hotel.Characters;

/// <summary>Someone walking past the hotel; nothing happens when it arrives but its leaving.</summary>
public sealed class PasserbyControl : PlayerBaseNew
{
    public override void OnReached() { }
}
