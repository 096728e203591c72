namespace Vacancy.Game.Core;

/// <summary>The game's sound clips; a value's name is the clip's name.</summary>
public enum SoundName
{
    Adroll, Bar, Bgm0, Bgm1, BuilderBuild, CardLvUp, CashRegister, ClearRoom, Click, Completed, DealStock, Dining, Drink,
    EventBGM1, EventJump, EventRoll, EventTirgger, Final, FindItem, Gem, GetNewCard, getstar, Gold, GuestLvup, Jianshen,
    lvupfinish, Night, OpenBox, Parking, Power, Pruchased, QianTai, Room, Staffwork, starfly, Sweep, Swimming, Taskfinish,
    TuHao, TypePoint, Wangqiu, Water,
}
