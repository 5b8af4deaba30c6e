/*
 * Builds tweens that animate one property of an object, from a getter, a setter, an end value and
 * a duration. The lambdas capture the object, so reads and writes go to its live property. Each
 * shortcut passes its tween through Target, which attaches the object by way of TransformTweens.On
 * and returns the tweener to the caller.
 */
namespace MonsterChase.Engine;

/// <summary>
/// Tween shortcuts for colours, alphas, fills, UI rectangles and volumes. Each targets the object it changes, so
/// killing by that target stops it, and it dies quietly when the object is destroyed.
/// </summary>
public static class ComponentTweens
{
    public static PropertyTweener TweenColor(this Graphic g, Color endValue, float duration) =>
        Target(g, Tween.To(() => g.Color, c => g.Color = c, endValue, duration));

    /// <summary>
    /// Uses ToAlpha because the alpha is reached through the whole Color; CanvasGroup exposes Alpha
    /// as a float, so its fade uses plain To.
    /// </summary>
    public static PropertyTweener TweenFade(this Graphic g, float endAlpha, float duration) =>
        Target(g, Tween.ToAlpha(() => g.Color, c => g.Color = c, endAlpha, duration));

    public static PropertyTweener TweenFade(this CanvasGroup group, float endAlpha, float duration) =>
        Target(group, Tween.To(() => group.Alpha, a => group.Alpha = a, endAlpha, duration));

    public static PropertyTweener TweenFillAmount(this Image image, float endValue, float duration) =>
        Target(image, Tween.To(() => image.FillAmount, f => image.FillAmount = f, endValue, duration));

    public static PropertyTweener TweenAnchorPos(this RectTransform rect, Vector2 endValue, float duration) =>
        Target(rect, Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, endValue, duration));

    public static PropertyTweener TweenSizeDelta(this RectTransform rect, Vector2 endValue, float duration) =>
        Target(rect, Tween.To(() => rect.SizeDelta, s => rect.SizeDelta = s, endValue, duration));

    /// <summary>
    /// The target is the material, not an object drawn with it, so a kill must name the material.
    /// </summary>
    public static PropertyTweener TweenColor(this Material material, Color endValue, float duration) =>
        Target(material, Tween.To(() => material.Color, c => material.Color = c, endValue, duration));

    public static PropertyTweener TweenFade(this Material material, float endAlpha, float duration) =>
        Target(material, Tween.ToAlpha(() => material.Color, c => material.Color = c, endAlpha, duration));

    public static PropertyTweener TweenColor(this TextLabel label, Color endValue, float duration) =>
        Target(label, Tween.To(() => label.Color, c => label.Color = c, endValue, duration));

    public static PropertyTweener TweenVolume(this AudioSource source, float endValue, float duration) =>
        Target(source, Tween.To(() => source.Volume, v => source.Volume = v, endValue, duration));

    /// <summary>
    /// A new shortcut must go through here too, or killing by target and stopping on destruction
    /// would not cover its tween.
    /// </summary>
    private static PropertyTweener Target(EngineObject? target, PropertyTweener tween) => TransformTweens.On(target, tween);
}
