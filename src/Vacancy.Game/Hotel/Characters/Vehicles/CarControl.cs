using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Vehicles;

/// <summary>
/// A guest car: brings one guest to a parking place and waits there until the guest leaves. Three
/// seconds after the guest got out an income button pops up; a tap pays the car park's income once.
/// A full car park gets an angry face and the car drives off.
/// </summary>
public sealed class CarControl : CarBase
{
    public const int Looks = 5, TallLook = 4;
    public const float FaceHeight = 0.785f, TallFaceHeight = 1.4f, ButtonDelay = 3f, ButtonScale = 0.6f;

    public Rig? rig_face;
    public GameObject[] carLights = [];
    public const string face_d_chuxian = "diandiandian_1chuxian", face_d_chixu = "diandiandian_2chixu",
        face_m_chuxian = "tingchemanle_1chuxian", face_m_chixu = "tingchemanle_2chixu", face_m_shouqi = "tingchemanle_3shouqi";
    public GameObject? btInCome;

    public int Look { get; private set; }

    protected override void Start()
    {
        Look = Rand.Range(0, Looks);
        for (var i = 0; i < carLights.Length; i++) carLights[i].SetActive(i == Look);
        if (Look < carLights.Length) light = carLights[Look];
        rig_car.SetSkin($"qiche{Look}");
        rig_car.SetToSetupPose();
        btInCome?.SetActive(false);
        if (rig_face is not { } face) return;
        face.Transform.LocalPosition = new Vector2(0, Look == TallLook ? TallFaceHeight : FaceHeight);
        face.Completed += name => { if (name == face_m_shouqi) face.GameObject.SetActive(false); };
        face.GameObject.SetActive(false);
    }

    /// <summary>The five faces of a full car park, once each, one after the other; the bubble then hides.</summary>
    public void ShowFaceParkingPlaceFull()
    {
        if (rig_face is not { } face) return;
        face.GameObject.SetActive(true);
        face.Play(face_d_chuxian, loop: false);
        face.Queue(face_d_chixu, loop: false);
        face.Queue(face_m_chuxian, loop: false);
        face.Queue(face_m_chixu, loop: false);
        face.Queue(face_m_shouqi, loop: false);
    }

    public Vector2 GetSpawnGuestPoint() =>
        ParkManager.instance is { } park && parkingIndex >= 0 ? park.parkDatas[parkingIndex].park_create : Transform.Position;

    public void ReleaseParkPlace()
    {
        if (parkingIndex < 0) return;
        CarManager.carControls.Remove(CarManager.Key(parkingIndex));
        ParkManager.instance?.ReleaseParkPlace(parkingIndex);
        parkingIndex = -1;
        btInCome?.SetActive(false);
    }

    /// <summary>The income button: one payment of the car park's income per use.</summary>
    public void ClickGetInCome()
    {
        if (btInCome is null || !btInCome.ActiveSelf || BuildManager.instance is not { } build) return;
        btInCome.SetActive(false);
        var income = BeanManager.BuilderServerInComeEach(build.parking_build);
        BeanManager.AddPlayerDollars(BeanManager.CurrentScene, income);
        EffectManager.Instance?.ShowEff(Transform.Position, EffType.shouqian);
        EffectManager.Instance?.ShowPayment(Transform.Position, income);
        DynamicMemory.Instance.ParkInCome += income;
    }

    public IEnumerator Invoke3SShowBt()
    {
        DynamicMemory.Instance.ParkUsedTime += 1;
        yield return Wait.Seconds(ButtonDelay);
        if (btInCome is null) yield break;
        btInCome.Transform.LocalScale = Vector2.Zero;
        btInCome.SetActive(true);
        btInCome.Transform.TweenScale(ButtonScale, 0.3f).SetEase(Ease.OutBack);
    }

    public override void DisableGetInComeButton()
    {
        StopAllRoutines();
        btInCome?.SetActive(false);
    }
}
