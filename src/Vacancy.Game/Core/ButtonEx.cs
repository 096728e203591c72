using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>The button of every control: plays its click sound through the scene's window manager.</summary>
public class ButtonEx : Button
{
    static ButtonEx() => GameStatics.Register(() => ButtonSound = null);

    /// <summary>The click-sound callback; the window manager subscribes.</summary>
    public static Action<SoundName>? ButtonSound;

    public SoundName Sound { get; set; } = SoundName.Click;
}
