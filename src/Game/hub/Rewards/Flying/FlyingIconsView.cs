/*
 * Builds the layer that an EffectGem flies its icons in, together with the inactive icon it copies
 * for its pool. The currency kind decides only the layer's name and the drawing.
 */
namespace MonsterChase.Game;

/// <summary>The flying gold and diamond icons of a screen, drawn above everything else on it.</summary>
internal static class FlyingIconsView
{
    public const float IconSize = 72f;

    public static EffectGem Build(Transform parent, GameTypes.CurrencyType kind)
    {
        var layer = Theme.Stretch(Theme.Node(parent, kind == GameTypes.CurrencyType.Gem ? "EffectGem" : "EffectGold", Vector2.Zero));
        var effect = layer.GameObject.AddComponent<EffectGem>();
        var icon = Theme.Node(layer, "Icon", new Vector2(IconSize, IconSize));
        // EffectGem fades an icon through this group and skips the fade without one; raycasts are
        // off so that flying icons do not catch presses.
        icon.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var drawing = kind == GameTypes.CurrencyType.Gem ? Theme.DiamondIcon(icon, IconSize) : Theme.GoldIcon(icon, IconSize);
        drawing.RaycastTarget = false;
        HomeSounds.Attach(icon.GameObject, "coin");
        icon.GameObject.SetActive(false);
        effect.gemBase = icon.GameObject;
        return effect;
    }
}
