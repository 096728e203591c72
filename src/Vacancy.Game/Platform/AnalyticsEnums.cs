/*
 * Fixes the vocabulary that analytics events are written in. The event methods in AnalyticsManager
 * take these values and turn them into text: ResType and WorkAdjust through AnalyticsNames.Of, the
 * others through ToString. The three user-property enums also carry meaning in their declaration
 * order, because AnalyticsManager compares their numeric values to decide what is sent.
 */
namespace Vacancy.Game.Platform;

// Value names are sent as text, so their spelling is part of the analytics contract.
#pragma warning disable CA1707 // names with underscores are the event vocabulary

/// <summary>Advert placements.</summary>
public enum AdsPage
{
    maindouble, cash, clean, offlinedouble, freechest, bus, buildskip, jumpnight, adgems, adgems_main,
    tramp, eventgame1_start, eventgame1_continue, eventgame1_controller,
}

/// <summary>Kinds of gain or spending.</summary>
public enum ResType
{
    online, offline, task, unused3, gift, fire, reward, special_chest, maindouble, cash, clean, offlinedouble, bus,
    buildskip, jumpnight, primary_chest, intermediate_chest, premium_chest, speedup, time3soffline, timedactivity,
    Diamond, GoldTicket, Banknote, AdTicket, workspace, ad, guest, achievement, NULL, upgradeEmployee, upgradeGirl,
    upgradeTip, advertising, freeGems, signin, tramp, board_game, VipPackage,
}

/// <summary>
/// Event_UserAdd drops any value above total_unlock_hotel2, so a member appended after it is
/// silently not sent.
/// </summary>
public enum UserAdd
{
    total_onlinetime, total_sessions, unused2, unused3, unused4, unused5, total_use_gem_hotel1, total_use_gem_hotel2,
    total_use_ticket_number_hotel1, total_use_ticket_number_hotel2, total_video_times, total_unlock_hotel1, total_unlock_hotel2,
}

/// <summary>
/// Position decides the form sent: members up to last_ssrcard_number go out as numbers, while later
/// ones need a case of their own in Evnet_UserSet or send nothing.
/// </summary>
public enum UserSet
{
    last_star_hotel1, last_star_hotel2, last_cash_hotel1, last_cash_hotel2, last_gem, last_gold_ticket, last_ncard_number,
    last_rcard_number, last_srcard_number, last_ssrcard_number, last_unlock_hotel1_date, last_unlock_hotel2_date,
    last_process, last_process_hotel1,
}

/// <summary>
/// Evnet_UserSetOnce lets through values up to first_hotel2_date; the members after it send
/// nothing.
/// </summary>
public enum UserSetOnce { first_hotel1_date, first_hotel2_date, unused2, unused3, unused4 }

public enum AdsStatus { show_button, show_ad, click_ad, complete_ad }
public enum BuildAction { begin, end }
public enum UpType { build_item, up_item }
public enum EventGame { start, end }
public enum WorkAdjust { UnlockWorkstation, RecruitStaff, FireStaff }
public enum DrawType { primary, intermediate, premium, legend }

public static class AnalyticsNames
{
    /// <summary>The text sent for a value; a few kinds travel under their display names.</summary>
    public static string Of(ResType t) => t switch
    {
        ResType.Diamond => "钻石",
        ResType.GoldTicket => "金券",
        ResType.Banknote => "钞票",
        ResType.AdTicket => "广告券",
        _ => t.ToString(),
    };

    /// <summary>
    /// FireStaff is handled by the discard arm, so a member added without its own arm would be
    /// reported under the same text.
    /// </summary>
    public static string Of(WorkAdjust w) => w switch
    {
        WorkAdjust.UnlockWorkstation => "解锁工位",
        WorkAdjust.RecruitStaff => "招募员工",
        _ => "解雇员工",
    };
}
