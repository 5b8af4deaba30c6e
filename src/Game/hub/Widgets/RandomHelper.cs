namespace MonsterChase.Game;

/// <summary>Chance helpers on the engine's random source, so seeded runs stay repeatable.</summary>
public static class RandomHelper
{
    public static bool CoinFlip() => Random.Value > 0.5f;
}

/// <summary>The material property names the colour and texture helpers write.</summary>
public static class UiExtensions
{
    public const string BaseColor = "_BaseColor";
    public const string BaseMap = "_BaseMap";
}
