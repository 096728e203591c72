/*
 * Runs one row of the hotel switch. Awake finds the controls and hides the corner ones;
 * RefreshItemData fills the shared texts and hands over to ShowCurrent, ShowOpened or ShowLocked.
 * Pressing go schedules ChangeScene, which notes the departure, saves and loads the other hotel.
 * RefreshItemData indexes GotoBtn directly, so Awake must have run and found all three entries.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>
/// One hotel in the hotel switch: the current one with its stars and points, an opened one with its
/// dollars and the offline-earning time it has left, or a locked one with the points it needs.
/// </summary>
public sealed partial class ChangeSceneItem : Component
{
    /// <summary>Seconds between the go button and the switch, so its press is seen.</summary>
    public const float GoDelay = 0.2f;

    /// <summary>
    /// Used both to build the star nodes and to find them, so the two cannot drift apart.
    /// </summary>
    public const int StarCount = 5;

    public int SceneId { get; private set; } = -1;
    public UiGraphic? Icon;
    public UiText? OffLineTime, Title, Desc, HasDollarNum, UnlockNum, FinishPointNum;
    public GameObject? RedDot, UnlockInfo, Select, FinishPoint, OffLineLine, HasDollar;
    public List<Button> Star { get; } = new();
    /// <summary>
    /// Used by position: 0 is the go button, 1 its disabled twin, 2 the mark of the current hotel.
    /// </summary>
    public List<GameObject> GotoBtn { get; } = new();
    public UiImage? BackgroundImage;

    protected override void Awake()
    {
        Icon = GameObject.Find<UiImage>("Icon");
        OffLineLine = GameObject.Find("Image");
        OffLineTime = GameObject.Find<UiText>("Image/OffLineTime");
        Title = GameObject.Find<UiText>("ItemTitle");
        Desc = GameObject.Find<UiText>("ItemDesc");
        HasDollar = GameObject.Find("HasDollar");
        HasDollarNum = GameObject.Find<UiText>("HasDollar/Number");
        RedDot = GameObject.Find("Icon/RedDot");
        UnlockInfo = GameObject.Find("Icon/UnlockInf");
        UnlockNum = GameObject.Find<UiText>("Icon/UnlockInf/Num");
        Select = GameObject.Find("Select");
        FinishPoint = GameObject.Find("FinishPoint");
        FinishPointNum = GameObject.Find<UiText>("FinishPoint/Num");
        BackgroundImage = GameObject.GetComponent<UiImage>();
        for (var i = 1; i <= StarCount; i++)
            if (GameObject.Find<Button>($"Icon/StarGroup/StarGray{i}") is { } star)
            {
                // Interactable serves as the star's light, not for clicks: no handler is attached,
                // and stars start dark.
                star.Interactable = false;
                Star.Add(star);
            }
        // This order fixes the indices of GotoBtn; a name not found would shift those after it.
        foreach (var name in new[] { "GotoBtnEnable", "GotoBtnDisable", "InHere" })
            if (GameObject.Find(name) is { } go) GotoBtn.Add(go);
        if (GotoBtn.Count > 0 && GotoBtn[0].GetComponent<Button>() is { } go1) go1.Clicked += () =>
        {
            // A double click still goes once.
            CancelInvoke(nameof(ChangeScene));
            // Each press starts the wait anew: presses at 0 and 0.1 seconds lead to one switch at
            // 0.3.
            Invoke(nameof(ChangeScene), GoDelay);
        };
        foreach (var go in GotoBtn) go.SetActive(false);
        RedDot?.SetActive(false);
    }

    public void RefreshItemData(int sceneID)
    {
        SceneId = sceneID;
        var table = Tables.Scene;
        WindowFrame.Put(Title, table.SceneName(sceneID));
        WindowFrame.Put(Desc, table.SceneDesc(sceneID));
        if (Icon is UiImage image) image.Sprite = ResourcesManager.Instance?.GetSceneSprite(table.SceneIcon(sceneID));
        // Filled for every hotel, but seen only when ShowLocked turns UnlockInfo on.
        WindowFrame.Put(UnlockNum, "x" + WindowFrame.Key(table.GetScene(sceneID).PointNum));
        // Clears what a single state turns on, so a row that was locked or current before does not
        // keep its old marks.
        UnlockInfo?.SetActive(false);
        Select?.SetActive(false);
        FinishPoint?.SetActive(false);
        GotoBtn[1].SetActive(false);
        // The current hotel is tested first, so it gets its own look even if it is also among the
        // opened ones.
        if (sceneID == BeanManager.CurrentScene) ShowCurrent();
        else if (BeanManager.OpenedScene.Contains(sceneID)) ShowOpened();
        else ShowLocked();
    }

    void ShowCurrent()
    {
        Look(0, OnHereColor);
        GotoBtn[0].SetActive(false);
        GotoBtn[2].SetActive(true);
        OffLineLine?.SetActive(false);
        HasDollar?.SetActive(false);
        // Lit up to the hotel's star, not its points.
        var star = BeanManager.Instance.PlayerAtt.PlayerHotelStar[SceneId];
        // Star 3 lights indices 0 to 2. The stars are also switched on, since ShowLocked may have
        // hidden them.
        for (var i = 0; i < Star.Count; i++)
        {
            Star[i].GameObject.SetActive(true);
            Star[i].Interactable = i < star;
        }
        WindowFrame.Put(FinishPointNum, Format.N0(BeanManager.GetHotelFinishPoint(SceneId)));
        Select?.SetActive(true);
        FinishPoint?.SetActive(true);
    }

    void ShowOpened()
    {
        Look(1, UnlockColor);
        GotoBtn[0].SetActive(true);
        GotoBtn[2].SetActive(false);
        HasDollar?.SetActive(true);
        WindowFrame.Put(HasDollarNum, Format.N0(BeanManager.PlayerDollars(SceneId)));
        var away = BeanManager.GetData<SceneAttribute>()!.TimeAway(SceneId, SaveStore.Now);
        // Only whole hours of the limit count: with a limit of 2.5 hours and 1.5 hours away, 2
        // less 1.5 leaves 30 minutes.
        var left = TimeSpan.FromHours(Math.Truncate(Progress.OfflineEarnings.LimitHours())) - away;
        OffLineLine?.SetActive(left > TimeSpan.Zero);
        if (OffLineTime is not null)
        {
            OffLineTime.Color = left > TimeSpan.Zero ? Rgba.White : Engine.UI.Kit.KitColors.Coral;
            // Clamped at zero, so the countdown never gets a negative time.
            OffLineTime.Text = Format.Countdown(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }
    }

    void ShowLocked()
    {
        Look(2, LockColor);
        GotoBtn[0].SetActive(false);
        GotoBtn[2].SetActive(false);
        OffLineLine?.SetActive(false);
        HasDollar?.SetActive(false);
        foreach (var star in Star) star.GameObject.SetActive(false);
        UnlockInfo?.SetActive(true);
    }

    /// <summary>
    /// The index must be one of Background's: 0 current, 1 opened, 2 locked.
    /// </summary>
    void Look(int background, Rgba text)
    {
        if (BackgroundImage is not null) BackgroundImage.Color = Background[background];
        if (Title is not null) Title.Color = text;
        if (Desc is not null) Desc.Color = text;
    }

    /// <summary>Goes to this row's hotel: a first visit is reported, everything is saved, then its scene loads.</summary>
    public void ChangeScene()
    {
        var scenes = BeanManager.GetData<SceneAttribute>()!;
        // Asked before the load, while a hotel never entered still counts zero.
        if (scenes.GetSceneEnterCount(SceneId) == 0)
        {
            HostBridge.ReportNewHotelOpened();
            AnalyticsManager.Event_hotelenter();
        }
        // Must come before CurrentScene changes, or the departure would be noted for the hotel
        // being entered.
        scenes.SceneLeaveHotelTime(BeanManager.CurrentScene, SaveStore.Now);
        BeanManager.SaveAll();
        BeanManager.CurrentScene = SceneId;
        // The scene's name is built from the id, so hotel 2 loads "Scene2".
        GameManager.LoadScene($"Scene{SceneId}");
        // Reset by hand, because this way out does not go through the window's own close.
        Engine.Drawing.TouchCamera.WindowShown = false;
    }
}
