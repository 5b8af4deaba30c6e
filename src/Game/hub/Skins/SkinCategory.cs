namespace MonsterChase.Game;

/// <summary>Skin categories; every interface numbers them this way. Hair is the head category.</summary>
public enum SkinCategory
{
    Clothes = 0,
    Hair = 1,
    Pet = 2,
}
