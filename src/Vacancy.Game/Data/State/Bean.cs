namespace Vacancy.Game.Data.State;

/// <summary>The store keys of the saved sections: each value's name is its key. 3 and 9 are never used.</summary>
public enum Bean
{
    SystemAttribute = 0,
    PlayerAttribute = 1,
    SceneAttribute = 2,
    ComponentAttribute = 3,
    MainTaskAttribute = 4,
    BuilderAttribute = 5,
    FacilityAttr = 6,
    GuestAttribute = 7,
    StaffAttribute = 8,
    RecruitStaff = 9,
    ProManagerAttribute = 10,
    ShopAttribute = 11,
    CardAttribute = 12,
    TimeActivityAttribute = 13,
    NewStaffAttribute = 14,
    FinishPointAttribute = 15,
    HotelStarAttribute = 16,
    TipBoxAttribute = 17,
    SignInAttribute = 18,
    BoardGameAttribute = 19,
    MascotAttribute = 20,
    SpecialPackageInfoAttribute = 21,
    SpecialPackageAttribute = 22,
}
