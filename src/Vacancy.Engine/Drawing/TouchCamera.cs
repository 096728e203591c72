namespace Vacancy.Engine.Drawing;

/// <summary>The touch camera's flags that the game sets: while either is set, camera gestures are blocked.</summary>
public static class TouchCamera
{
    static TouchCamera() => Runtime.ResettingStatics += () => { InGuide = false; WindowShown = false; };

    /// <summary>Set while a tutorial step runs.</summary>
    public static bool InGuide { get; set; }

    /// <summary>Set while a window is shown.</summary>
    public static bool WindowShown { get; set; }
}
