using System.Globalization;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Platform;

namespace Vacancy.Game.UI.Windows.Build;

public sealed partial class BuildInfoWindow
{
    /// <summary>The fixed part: name, picture, needs, build time, price and points award.</summary>
    public void SetInfo()
    {
        var row = Table.GetBuilder(BuildID);
        SetText(Paths.Title, Table.BuildName(BuildID));
        SetText(Paths.Desc, Table.BuildDescription(BuildID));
        if (Utils.Find<UiImage>(this, Paths.Icon) is { } icon) icon.Sprite = ResourcesManager.Instance.GetBuildSprite(row.BuildSprite);
        (NeedPower, NeedWater) = BeanManager.InitialNeeds(BuildID);
        SetText(Paths.PowerNeed, NeedPower.ToString("0", CultureInfo.CurrentCulture));
        SetText(Paths.WaterNeed, NeedWater.ToString("0", CultureInfo.CurrentCulture));
        // The build time reads as a time of day, so a day or more shows its hours past whole days.
        // All the hours, as the countdown shows them once building starts.
        SetText(Paths.Time, Hud.Format.Countdown(TimeSpan.FromSeconds(Table.BuilderBuildTime(BuildID))));
        var price = row.BuildCost.ToString("N0", CultureInfo.CurrentCulture);
        SetText(Paths.Price, price);
        SetText(Paths.GuidePrice, price);
        var currency = PricedInGems ? "icon_gem" : "icon_coin";
        SetSprite(Paths.PriceIcon, currency);
        SetSprite(Paths.GuidePriceIcon, currency);
        SetText(Paths.Award, "+" + row.HotelPointArawd.ToString(CultureInfo.InvariantCulture));
        Show(Paths.AwardGroup, row.HotelPointArawd != 0);
    }

    /// <summary>The part that follows the saved state: the build view or the countdown view.</summary>
    public void CheckStatus()
    {
        Status = SavedState;
        ShowNote(false);
        Show(Paths.Free, false);
        Show(Paths.Worker, false);
        SetText(Paths.WorkerNum, "");
        if (Status == BuildBase.Building)
        {
            Show(Paths.Build, false);
            Show(Paths.GuideBuild, false);
            Show(Paths.SpeedGroup, true);
            Show(Paths.Speed, true);
            Show(Paths.AdGroup, (HostBridge.Instance?.IsRewardAdLoaded("") ?? false) && !Records.BuildingWithWatchAD(BuildID));
            PriceSpeedUp(Records.BuilderBuildTime(BuildID) - SaveStore.Now);
            SetText(Paths.AdLabel, string.Format(CultureInfo.CurrentCulture, DataManager.GetLanguage("key_speedadbuild"), AdvertCutMinutes));
            SetText(Paths.TicketLabel, string.Format(CultureInfo.CurrentCulture, DataManager.GetLanguage("key_build_ticketcut"), AdvertCutMinutes));
            return;
        }
        Show(Paths.SpeedGroup, false);
        Show(Paths.GuideBuild, false);
        Show(Paths.Build, true);
        var affordable = Funds >= Table.BuilderBuildCost(BuildID);
        var canStart = affordable && SuppliesSuffice() && Status == BuildBase.NotBuilt && BuildLocks.Open(BuildID);
        if (Utils.Find<Button>(this, Paths.Build) is { } build) build.Interactable = canStart;
        if (canStart) ChangeNotify.OnDataModifyHandle(ChangeNotifys.RefrushTask, null);
        var used = BeanManager.SuppliesInUse();
        var hotel = BeanManager.CurrentScene;
        (string? key, int go) = !affordable ? ("key_notenoughcurrency", 0)
            : BeanManager.PlayerPowers(hotel) < used.Power + NeedPower ? ("key_notenoughpower", 1)
            : BeanManager.PlayerWaters(hotel) < used.Water + NeedWater ? ("key_notenoughwater", 2)
            : (null, 0);
        GoToType = go;
        if (key is null || Status != BuildBase.NotBuilt) return;
        ShowNote(true);
        SetText(Paths.NoteText, DataManager.GetLanguage(key));
        Show(Paths.GoTo, go != 0);
        // The note centres in the pill, beside the go-to button when there is one.
        GameObject.Find(Paths.NoteText)?.GetComponent<UiRect>()?.Stretch(32, 6, go != 0 ? 200 : 32, 6);
    }

    void ShowNote(bool on)
    {
        Show(Paths.Note, on);
        Show(Paths.NoteRoom, on);
        Engine.UI.LayoutRebuilder.Rebuild(GameObject);
    }

    bool SuppliesSuffice()
    {
        var used = BeanManager.SuppliesInUse();
        var hotel = BeanManager.CurrentScene;
        return BeanManager.PlayerPowers(hotel) >= used.Power + NeedPower && BeanManager.PlayerWaters(hotel) >= used.Water + NeedWater;
    }

    /// <summary>The advert cut: asked for the building shown now, paid 0.3 s after the advert ends.</summary>
    public void OnSpeedAdConfirm()
    {
        if (!CanCut() || _cutFor >= 0) return;
        var playing = HostBridge.Instance?.IsRewardAdLoaded("") ?? false;
        _cutFor = BuildID;
        var answered = false;
        _offer.Watch(watched =>
        {
            answered = true;
            if (watched) Invoke(nameof(FinishWatchAd), 0.3f);
            else
            {
                _cutFor = -1;
                _offer.Open();
            }
        });
        // No advert was ready: the player has had the tip and may try again.
        if (!answered && !playing) _cutFor = -1;
        else if (_cutFor >= 0) _offer.Close();
    }

    /// <summary>The ticket cut, paid at once.</summary>
    public void OnSpeedJumpAd()
    {
        if (!CanCut() || _cutFor >= 0 || !_offer.SpendTicket()) return;
        _cutFor = BuildID;
        _offer.Close();
        FinishWatchAd();
    }

    bool CanCut() => _hasBuilding && SavedState == BuildBase.Building && !Records.BuildingWithWatchAD(BuildID);

    /// <summary>
    /// Takes ten minutes off the construction the cut was asked for, once: not off another building,
    /// not off one already cut or already finished.
    /// </summary>
    public void FinishWatchAd()
    {
        var id = _cutFor;
        _cutFor = -1;
        if (id < 0 || Records.GetBuildStatus(id) != BuildBase.Building || Records.BuildingWithWatchAD(id)) return;
        var end = Records.BuilderBuildTime(id);
        if (end == default)
        {
            var now = SaveStore.Now;
            end = now.AddSeconds(Table.BuilderBuildTime(id));
            Records.BuilderBuildTime(id, end, now);
        }
        Records.BuilderBuildTime(id, end.AddMinutes(-AdvertCutMinutes));
        Records.BuildingWithWatchAD(id, true);
        if (id == BuildID) CheckStatus();
    }

    /// <summary>Leads to the power plant or the water tower that is short, and opens its window.</summary>
    public void OnGoToTarget()
    {
        var kind = GoToType switch { 1 => BuildFuncType.PowerPlant, 2 => BuildFuncType.WaterTower, _ => (BuildFuncType?)null };
        if (kind is null) return;
        var target = Table.BuildIdOfFuncType(BeanManager.CurrentScene, kind.Value);
        if (target < 0) return;
        if (BuildItemTransform.Instance?.GetBuilderInfo(target).BuilderObject is { } plant && ZoomInOut.Instance is { } zoom)
            zoom.FocusTargetWithScale(plant.Transform, zoom.CameraMinSize);
        UIManager.Instance?.ShowWindow("", "FacilityInfoWindow", [target]);
        UIManager.Instance?.HideWindow(GameObject.Name);
    }

    void SetText(string path, string text)
    {
        if (Utils.Find<UiText>(this, path) is { } label) label.Text = text;
    }

    void SetSprite(string path, string kitSprite)
    {
        if (Utils.Find<UiImage>(this, path) is { } image) image.Sprite = Engine.UI.Kit.Kit.Sprites[kitSprite];
    }

    void Show(string path, bool on) => GameObject.Find(path)?.SetActive(on);
}
