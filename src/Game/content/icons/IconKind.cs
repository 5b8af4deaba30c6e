namespace MonsterChase.Game;

/// <summary>The pictures the interface draws for its meanings; one drawing each, used on every screen.</summary>
public enum IconKind
{
    Play,
    Gem,
    Shirt,
    Head,
    Paw,
    Wheel,
    Chest,
    Padlock,
    Gear,
    Star,
    Monster,
    Coin,
}
