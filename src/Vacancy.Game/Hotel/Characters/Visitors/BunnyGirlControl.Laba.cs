using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>The loudspeaker: one promotion per tap, its cooldown, the uses-left bar and its dividers.</summary>
public sealed partial class BunnyGirlControl
{
    public const float PulseScale = 1.2f, PulseSeconds = 0.5f;

    /// <summary>
    /// One promotion; none without a use left or while the loudspeaker cools down. The mascot's
    /// tutorial waits for the press itself, so it moves on also when the promotion is refused.
    /// </summary>
    public void ClickLaba()
    {
        Promotion();
        var guide = GuideManager.Instance;
        if (Hotel == 0 && guide is { IsRunGuide: true, GuidType: GuideManager.GUIDTYPE.XuanChuan, Step: 8 }) guide.NextStep();
    }

    void Promotion()
    {
        if (GetLastCount() <= 0)
        {
            SoundManager.PlaySound(SoundName.Click);
            GameTips.ShowText(DataManager.GetLanguage("key_cishuwanle"));
            return;
        }
        SoundManager.PlaySound(SoundName.Completed);
        if (!labaInteractable)
        {
            // Still performing the last promotion: say so, as the window does during its cooldown.
            GameTips.ShowText(DataManager.GetLanguage("key_xuanchuancd"));
            return;
        }
        // A promotion the window refuses (it says why) brings nobody, so it counts for nothing.
        if ((Promote ?? RunPromotion)() is not { } left) return;
        UpdateXuanchuanState(left);
        CountUse();
        // Run from her window while she is still off stage or walking in, the promotion calls the guests
        // but she keeps to her way: performing there, she would end up standing wherever the cooldown ran out.
        if (TreeName != GuestTreeName.Stay) return;
        workingTimeMax = Table.GetMascoCD(Row, Level - 1);
        workingTime = 0;
        labaInteractable = false;
        Pulse(false);
        SetTreeEnable(GuestTreeName.Working);
    }

    static void CountUse()
    {
        var mascot = BeanManager.GetData<MascotAttribute>()!;
        mascot.MascotRecruitNum += 1;
        var perHotel = mascot.MascotRecruitNums;
        if (Hotel < perHotel.Length)
        {
            perHotel[Hotel]++;
            mascot.MascotRecruitNums = perHotel;
        }
    }

    /// <summary>The promotion without its window: today's use counted and the guests called.</summary>
    static int? RunPromotion()
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        player.SetMascotUseCount(Hotel, player.GetMascotUseCount(Hotel) + 1);
        GuestsManager.Instance?.SpawnGuestForXuanchuan(Table.GetMascotGetGuestNum(Row, Level - 1), 0);
        return instance?.GetLastCount();
    }

    void Pulse(bool on)
    {
        if (btLaba is null) return;
        Tween.Kill(btLaba.Transform);
        btLaba.Transform.LocalScale = Vector2.One;
        if (on) btLaba.Transform.TweenScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>One divider fewer than the most uses a day at the top level.</summary>
    void CreateTiao()
    {
        if (preTiao is null || preTiao.Transform.Parent is not { } bar) return;
        var d = Table.GetMascotUseNum(Row, Table.GetMascotMaxLv(Row) - 1) - 1;
        var look = preTiao.GetComponent<WorldBar>();
        for (var i = 0; i < d; i++)
        {
            var tiao = new GameObject($"tiao{i}", bar);
            var mark = tiao.AddComponent<WorldBar>();
            mark.Size = look?.Size ?? new Vector2(0.02f, 0.1f);
            mark.Fill = 1;
            mark.FillColor = look?.FillColor ?? Rgba.White;
            mark.SortingLayer = look?.SortingLayer ?? mark.SortingLayer;
            mark.SortingOrder = look?.SortingOrder ?? mark.SortingOrder;
            xuanchuanNum.Add(tiao);
        }
        preTiao.SetActive(false);
    }

    /// <summary>The uses-left bar, its dividers at each m-th of its width, and the pulse while uses are left.</summary>
    public void UpdateXuanchuanState(int lastCount)
    {
        var m = GetUseCountMax();
        if (lastCount > 0 && labaInteractable) Pulse(true);
        if (iCountProgress is null) return;
        iCountProgress.Fill = m > 0 ? (float)lastCount / m : 0;
        var w = iCountProgress.Size.X;
        var left = iCountProgress.Transform.LocalPosition.X - w / 2;
        for (var k = 0; k < xuanchuanNum.Count; k++)
        {
            var tiao = xuanchuanNum[k];
            tiao.SetActive(k < m - 1 && k < lastCount);
            tiao.Transform.LocalPosition = new Vector2(left + w * (k + 1) / m, iCountProgress.Transform.LocalPosition.Y);
        }
    }
}
