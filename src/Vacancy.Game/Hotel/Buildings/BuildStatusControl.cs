using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The open badge of a building: "obj_open" while open, else "t_openTime" with the opening time.</summary>
public sealed class BuildStatusControl : Component
{
    public GameObject? obj_open;
    public SceneLabel? t_openTime;
    public string Text { get; private set; } = "";

    protected override void Awake() => Bind();

    void Bind()
    {
        obj_open ??= GameObject.Named("obj_open");
        t_openTime ??= GameObject.Named<SceneLabel>("t_openTime");
    }

    public void SetStatus(bool showOpen, string text)
    {
        Bind();
        obj_open.Show(showOpen);
        if (t_openTime is not null)
        {
            t_openTime.GameObject.Show(!showOpen);
            t_openTime.Text = text;
        }
        Text = text;
    }

    /// <summary>A 12-hour clock: noon and the hour after it read 12, midnight's hour reads 00.</summary>
    public static string FormatOpenTime(GameTime time)
    {
        var pm = time.Hour > 11;
        var hour = pm && time.Hour > 12 ? time.Hour - 12 : time.Hour;
        return $"{hour:00}:{time.Minute:00} {(pm ? "PM" : "AM")}";
    }
}
