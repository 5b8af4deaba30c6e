/*
 * Runs the tween shortcuts of images, canvas groups and materials on a headless host that advances
 * a quarter second per step. One test reads half-done values and then ends the image's tweens
 * through their target; the other gives a tween a target that is destroyed or null and expects no
 * error.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>Shortcuts on UI graphics, canvas groups, materials and sources target what they change.</summary>
public sealed class ComponentTweenTests : EngineTest
{
    private readonly HeadlessHost host;

    public ComponentTweenTests()
    {
        host = new HeadlessHost(0.25f);
    }

    [Fact]
    public void Fades_and_fills_reach_their_end_and_stop_by_target()
    {
        // After two steps both image tweens are halfway, so alpha is 0.5. The group sits on the
        // same object but is a target of its own: Kill counts two, and the group's fade runs on to
        // 0.2.
        var go = new GameObject("Panel");
        var image = go.AddComponent<Image>();
        var group = go.AddComponent<CanvasGroup>();
        image.TweenFade(0f, 1f).SetEase(Ease.Linear);
        image.TweenFillAmount(0.5f, 1f).SetEase(Ease.Linear);
        group.TweenFade(0.2f, 1f);
        host.Step(2);
        Assert.Equal(0.5f, image.Color.A, 4);
        Assert.Equal(1f, image.Color.R); // a fade leaves the colour alone

        Assert.Equal(2, Tween.Kill(image, complete: true));
        Assert.Equal(0f, image.Color.A, 4);
        Assert.Equal(0.5f, image.FillAmount, 4);
        host.Step(4);
        Assert.Equal(0.2f, group.Alpha, 4);
    }

    [Fact]
    public void A_tween_on_a_destroyed_material_or_a_null_graphic_dies_quietly()
    {
        using var logs = new LogCapture();
        var material = Material.Opaque(Color.Red);
        var completed = false;
        material.TweenColor(Color.Blue, 1f).OnComplete(() => completed = true);
        EngineObject.DestroyImmediate(material);
        Image? missing = null;
        missing!.TweenFade(0f, 1f);
        host.Step(8);
        Assert.False(completed);
        Assert.Empty(logs.Errors);
    }
}
