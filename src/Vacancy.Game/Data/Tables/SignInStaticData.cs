/*
 * Holds the rewards of the weekly sign-in and the steps of the timed activity, each loaded into a
 * list by its holder's constructor. Sign-in days are looked up as text, timed steps by their Step
 * number, and the reward methods turn the row found into kinds with amounts. Which day or step a
 * player has reached is the caller's to know and pass in.
 */
using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

/// <summary>One day of the weekly sign-in; <c>Day</c> is matched as exact text ("3", never "03").</summary>
public sealed class SignIn
{
    public int ID;
    public string Day = "";
    public string RewardType = "";
    public string RewardNum = "";
}

public sealed class SignInStaticData : StaticData<SignInStaticData>
{
    public List<SignIn> SignIns;

    public SignInStaticData() => Load(out SignIns);

    /// <summary>
    /// A missing day logs a warning and returns null, so callers must check; GetSingInRewardOnDay
    /// turns that null into an exception.
    /// </summary>
    public SignIn? GetSignInByDay(string day)
    {
        var row = SignIns.Find(r => r.Day == day);
        if (row is null) Log.Warning($"not fond the {day} on SignIn.json");
        return row;
    }

    /// <summary>
    /// Converts the number to plain text first, since the lookup compares text.
    /// </summary>
    public SignIn? GetSignInByDay(int day) => GetSignInByDay(Cells.Text(day));

    /// <summary>The day's reward kinds and amounts, paired by position over the kinds.</summary>
    public (int[] Kinds, double[] Amounts) GetSingInRewardOnDay(string day)
    {
        var row = GetSignInByDay(day) ?? throw new KeyNotFoundException($"not fond the {day} on SignIn.json");
        var kinds = Cells.Ints(row.RewardType);
        var amounts = Cells.Split(row.RewardNum);
        var paired = new double[kinds.Length];
        // The kinds set the length: kinds "1,2" with amounts "100,5,9" give 100 and 5, and the 9
        // is ignored. Fewer amounts than kinds throws.
        for (var i = 0; i < kinds.Length; i++) paired[i] = Cells.Double(amounts[i]);
        return (kinds, paired);
    }

    public (int[] Kinds, double[] Amounts) GetSingInRewardOnDay(int day) => GetSingInRewardOnDay(Cells.Text(day));

    public List<SignIn> GetAllSignIns() => SignIns;
}

/// <summary>One step of the timed activity; step 1 also holds the cycle timings in minutes.</summary>
public sealed class TimedActivity
{
    public int ID;
    public int Step;
    /// <summary>
    /// Read only from step 1 by GetTimeActivityActiveTime, as is IntervalTime by its own reader.
    /// </summary>
    public int ActiveTime;
    public int IntervalTime;
    public int SatisfactionNeed;
    public int SatisfactionNum;
    public double RewardNum1;
    public int RewardType1;
    public double RewardNum2;
    public int RewardType2;
}

public sealed class TimeActivityStaticData : StaticData<TimeActivityStaticData>
{
    public List<TimedActivity> TimeActivity;

    public TimeActivityStaticData() => Load(out TimeActivity);

    /// <summary>
    /// Matches the Step column, not ID, and throws when the step is absent.
    /// </summary>
    public TimedActivity GetTimeActivity(int step) =>
        TimeActivity.Find(r => r.Step == step) ?? throw new KeyNotFoundException($"{step} was not founded in TimedAactivity.json");

    public TimedActivity GetTimeActivity(string step) => GetTimeActivity(Cells.Id(step));

    public int GetTimeActivityActiveTime() => GetTimeActivity(1).ActiveTime;
    public int GetTimeActivityIntervalTime() => GetTimeActivity(1).IntervalTime;
    /// <summary>
    /// Easy to mix up: this returns SatisfactionNeed, while GetSatisfactionNum returns
    /// SatisfactionNum.
    /// </summary>
    public int GetSatisfactionCount(int step) => GetTimeActivity(step).SatisfactionNeed;
    public int GetSatisfactionNum(int step) => GetTimeActivity(step).SatisfactionNum;

    public (int Kind, double Amount) GetTimeActivityReward(int step, bool isFirst)
    {
        var row = GetTimeActivity(step);
        // Each step carries two rewards; isFirst picks the first kind and amount, otherwise the
        // second pair is given.
        return isFirst ? (row.RewardType1, row.RewardNum1) : (row.RewardType2, row.RewardNum2);
    }

    public List<TimedActivity> GetAllTimeActivity() => TimeActivity;
}
