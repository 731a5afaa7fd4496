/*
 * Numbers the costumes and their types; the values index catalogue lists and saved entries, and
 * the names match table text, so both must stay stable.
 */
namespace Nubbin.Game;

public enum CostumeId
{
    Costume0, Costume1, Costume2, Costume3, Costume4, Costume5, Costume6, Costume7, Costume8, Costume9,
    Costume10, Costume11, Costume12, Costume13, Costume14, Costume15, Costume16, Costume17, Costume18, Costume19,
    Costume20, Costume21, Costume22, Costume23, Costume24, Costume25,
    Total,
}

public enum CostumeType
{
    Hair, Clothes, Color, Total,
}

public enum CostumeSchema
{
    Type, Name, Condition,
}
