/*
 * Shows a facility room at the look its saved level calls for and opens a management window when
 * it is tapped. BindParts fills the scene references that are still empty, and Start then puts
 * away dirt, progress bar and marker, so none of these carries over from the scene's layout.
 * Drawing goes from the level to the visuals in RefreshStatus, while the tap goes the other way,
 * from the group id to the building that lists it.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// The older room placed as a facility part of a building: locked at level 0, lit above it, with look i
/// at level i + 1. It gets dirty and clean like a room but keeps no count and cannot be held clean.
/// </summary>
public sealed class RoomControl : AdornBase, IPointerClickHandler
{
    public GameObject? obj_lock, obj_light, obj_rubbish, i_progressBack;
    public SceneFill? i_progress;
    public Rig? rig_needClean;
    public bool isUsing, isDirtyRoom;
    public Transform? pathPoint;
    public ItemData mtData = new(), bathData = new(), bedData = new(), chairData = new();
    public Vector2 bedHeadData;
    public Vector2[] cleanPos = [];
    public string buildRegion = "";
    public Component? _cleanerControl;

    public override void BindParts()
    {
        base.BindParts();
        obj_lock ??= GameObject.Named("obj_lock");
        obj_light ??= GameObject.Named("obj_light");
        obj_rubbish ??= GameObject.Named("obj_rubbish");
        var fill = GameObject.Named("i_progress");
        i_progress ??= SceneFill.Of(fill);
        // The backing has no lookup name of its own: it is whatever object holds "i_progress", so
        // moving the fill to another parent changes what Start hides.
        i_progressBack ??= fill?.Transform.Parent?.GameObject;
        rig_needClean ??= GameObject.RigNamed("rig_needClean");
        pathPoint ??= GameObject.Named("pathPoint")?.Transform;
    }

    protected override void Start()
    {
        base.Start();
        SetRoomDirty(false);
        i_progressBack.Show(false);
        rig_needClean?.GameObject.SetActive(false);
    }

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record) => LevelUpShown(kind, record);

    public override void RefreshStatus()
    {
        base.RefreshStatus();
        var level = GetLevel();
        obj_lock.Show(level == 0);
        obj_light.Show(level > 0);
        // The match is exact: level 2 shows only look 1, and a level above the number of looks
        // shows none.
        for (var i = 0; i < adornsLv.Length; i++) adornsLv[i].Show(level == i + 1);
    }

    public void SetRoomDirty(bool isDirty)
    {
        isDirtyRoom = isDirty;
        obj_rubbish.Show(isDirty);
        // Cleaning also removes the marker, while dirtying leaves it as it was.
        if (!isDirty) rig_needClean?.GameObject.SetActive(false);
    }

    public Vector2 GetBuildPos() => pathPoint?.Position ?? Transform.Position;

    public void OnPointerClick(PointerEventData e)
    {
        if (!SceneTap.Accepts(e)) return;
        SoundManager.PlaySound(SoundName.Click);
        var buildings = BeanManager.GetData<BuildAttribute>()!;
        // The owner must be built in the current scene and have this group id as a whole cell of
        // its facility list; with no such building the tap has clicked but opens nothing.
        var owner = DataManager.GetData<BuildStaticData>()!.GetAllBuilderOnScene(BeanManager.CurrentScene)
            .FirstOrDefault(b => buildings.GetIsBuilded(b.ID) && Cells.Split(b.Facility).Contains(groupId));
        if (owner is null) return;
        SceneTap.OpenWindow(MenuPanel.BeginClearRoomTime ? "ClearRoomWindow" : "FacilityInfoWindow", owner.ID, 0, groupId);
    }
}
