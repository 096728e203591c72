/*
 * Values 0 to 7 index EmployeeManager's arrays; admin lies past their end.
 */
namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>The staff kinds.</summary>
public enum EmployeeType
{
    qiantai = 0,
    jiubao = 1,
    chushi = 2,
    baojie = 3,
    jiaolian = 4,
    anquanyuan = 5,
    anmo = 6,
    caipan = 7,
    admin = 8,
}
