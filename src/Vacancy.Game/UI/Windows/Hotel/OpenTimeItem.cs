using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>
/// One building with opening hours: its icon, name, description and hours, lit while it is open. A tap
/// opens its window; an unbuilt building first passes the same checks as a tap on it in the hotel.
/// </summary>
public sealed partial class OpenTimeItem : Component
{
    public int BuildID { get; private set; } = -1;
    public bool Lit { get; private set; }
    public UiImage? Icon, Background;
    public UiText? Title, Desc, OpenTime, CloseTime;

    protected override void Awake()
    {
        Background = GameObject.GetComponent<UiImage>();
        Icon = GameObject.Find<UiImage>("IconBg/Icon");
        Title = GameObject.Find<UiText>("ItemTitle");
        Desc = GameObject.Find<UiText>("ItemDesc");
        OpenTime = GameObject.Find<UiText>("Time/OpenTime");
        CloseTime = GameObject.Find<UiText>("Time/CloseTime");
        if (GameObject.GetComponent<Button>() is { } self) self.Clicked += OnTap;
    }

    public void RefreshItemData(int buildID) => RefreshItemData(buildID, GameTime.Now);

    public void RefreshItemData(int buildID, GameTime now)
    {
        BuildID = buildID;
        var table = Tables.Build;
        if (Icon is not null) Icon.Sprite = BuildingIcon(buildID);
        if (Title is not null) Title.Text = table.BuildName(buildID);
        if (Desc is not null) Desc.Text = table.BuildDescription(buildID);
        var open = table.BuilderOpenedTime(buildID);
        var close = table.BuilderCloseTime(buildID);
        if (OpenTime is not null) OpenTime.Text = Format.Clock(open.Hour, open.Minute);
        if (CloseTime is not null) CloseTime.Text = Format.Clock(close.Hour, close.Minute);
        var time = new TimeOfDay(now.Hour, now.Minute);
        // A range that runs past midnight is never lit.
        Lit = open <= time && time <= close;
        if (Background is not null) Background.Color = BgSprite[Lit ? 0 : 2];
        foreach (var text in new[] { Title, Desc }) if (text is not null) text.Color = Lit ? c_open : c_lock;
    }

    /// <summary>The building's own icon when it is drawn, else the icon of what it does.</summary>
    static Sprite? BuildingIcon(int buildID)
    {
        var name = Tables.Build.BuilderIcon(buildID);
        if (ResourcesManager.Instance is { } res && res.UIResAsset.Other.Exists(p => UIResAsset.AssetName(p) == name)) return res.GetOtherSprite(name);
        return HudNodes.Icon(Tables.Build.BuildFuncType(buildID) switch
        {
            1 => "cooking",
            2 => "bar",
            3 => "fitness",
            4 => "swimming",
            5 => "spa",
            6 => "tennis",
            10 => "clean",
            _ => "reception",
        });
    }

    public void OnTap()
    {
        if (BeanManager.Instance.BuilderAtt.GetIsBuilded(BuildID))
        {
            UIManager.Instance?.ShowWindow("", "FacilityInfoWindow", [BuildID]);
            return;
        }
        if (!BuildLocks.LetThrough(BuildID) || GuideManager.Instance?.IsRunGuide == true) return;
        UIManager.Instance?.ShowWindow("", "BuildInfoWindow", [BuildID]);
    }
}
