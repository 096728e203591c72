using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The hotel scene's guest spawner.</summary>
public sealed class GuestsManager : Component
{
    public static GuestsManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Raised for each guest asked for outside the schedule (the tutorials).</summary>
    public event Action? GuestRequested;

    public void SpawnGuest() => GuestRequested?.Invoke();

    /// <summary>Raised for extra guests brought by a promotion or a finished construction: the count and the icon they wear.</summary>
    public event Action<int, int>? PromotionGuestsRequested;

    public void SpawnGuestForXuanchuan(int num, int xuanchuanIndex) => PromotionGuestsRequested?.Invoke(num, xuanchuanIndex);
}
