using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>
/// A lamp lit only at night. At nightfall it decides once, by chance when <see cref="IsRandomVisible"/>
/// is set, whether it lights that night; in the morning it goes out. Author such lamps switched off.
/// </summary>
public sealed class VisibleOnlyDuringNight : Component
{
    /// <summary>Day runs from after this fraction (06:29 on whole minutes)...</summary>
    public float dayStartTime = 0.27f;

    /// <summary>...to this one (18:28).</summary>
    public float dayEndTime = 0.77f;

    public bool IsRandomVisible;

    /// <summary>A lamp that draws below this stays dark for the night.</summary>
    public float randomPrecent = 0.5f;

    /// <summary>Set once this lamp's night has begun, lit or not.</summary>
    public bool isVisible { get; private set; }

    public LightColorController? m_LightController { get; private set; }

    Light2D? _light2D;

    // Start, not Awake: by then the whole scene, the controller too, is built.
    protected override void Start()
    {
        _light2D = GetComponent<Light2D>();
        m_LightController = LightManager.FindController(GameObject.Scene);
    }

    protected override void Update()
    {
        if (m_LightController is null || _light2D is null) return;
        var f = m_LightController.currentTime;
        if (f < dayStartTime || f > dayEndTime)
        {
            if (isVisible || _light2D.Enabled) return;
            isVisible = true;
            var r = IsRandomVisible ? Rand.Range(0f, 1f) : 1f;
            if (r >= randomPrecent) _light2D.Enabled = true;
            return;
        }
        isVisible = false;
        if (_light2D.Enabled) _light2D.Enabled = false;
    }
}
