using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play;

/// <summary>How long a tutorial has waited at the step it shows now.</summary>
public sealed class GuideStepWatch
{
    (GuideManager.GUIDTYPE Kind, int Step) _step = (GuideManager.GUIDTYPE.Min, 0);
    double _since;

    /// <summary>Seconds the tutorial has shown its present step at <paramref name="now"/>; nought the first time a step is seen.</summary>
    public double Waited(GuideManager guide, double now)
    {
        var step = (guide.GuidType, guide.Step);
        if (step != _step)
        {
            _step = step;
            _since = now;
        }
        return now - _since;
    }

    /// <summary>Forgets the step, so that the next one seen starts its wait afresh.</summary>
    public void Reset() => _step = (GuideManager.GUIDTYPE.Min, 0);
}
