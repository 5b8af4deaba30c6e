/*
 * Checks the show and hide animations of BasePopup on a small popup built by hand in an empty
 * scene. Activating the root starts the show, and OnClick_Close starts the hide, which deactivates
 * the root when it ends. RecordingPopup counts the two hooks, so tests can tell when they run in
 * relation to the animation.
 */
namespace MonsterChase.Game.Tests.Hub;

public sealed class BasePopupTests : GameTest
{
    private readonly GameObject root;
    private readonly RecordingPopup popup;
    private readonly Image background;
    private readonly Transform panel;

    public BasePopupTests()
    {
        SceneRegistry.Register("Scene", () => { }, 0);
        Host.Start("Scene");
        root = new GameObject("Popup");
        // Made inactive before the component is added, so the show first runs when a test
        // activates the root, with both references already assigned.
        root.SetActive(false);
        background = new GameObject("Dim").AddComponent<Image>();
        background.Color = Color.Red;
        background.Transform.SetParent(root.Transform, false);
        panel = new GameObject("Panel").AddComponent<RectTransform>();
        panel.SetParent(root.Transform, false);
        popup = root.AddComponent<RecordingPopup>();
        popup.backgound = background;
        popup.popup = panel;
    }

    [Fact]
    public void Showing_settles_the_panel_and_half_dims_in_real_time_while_the_game_is_paused()
    {
        // At time scale 0 an animation on game time would stay at its first frame.
        Time.TimeScale = 0f;
        root.SetActive(true);
        Assert.Equal(1.15f, panel.LocalScale.X, 4);
        Assert.Equal(0f, background.Color.A);
        Assert.Equal(1, popup.Shown);

        Host.StepSeconds(0.55f);

        Assert.Equal(Vector3.One, panel.LocalScale);
        Assert.Equal(0.5f, background.Color.A, 3);
        // Only the alpha may change: the red given in the constructor has to survive the dimming.
        Assert.Equal((1f, 0f, 0f), (background.Color.R, background.Color.G, background.Color.B));
    }

    [Fact]
    public void Closing_during_the_show_deactivates_when_the_hide_ends_and_tells_the_subclass_first()
    {
        root.SetActive(true);
        Host.StepSeconds(0.1f);

        popup.OnClick_Close();
        // The hook has run while the root is still active, so a subclass can react before the
        // popup disappears.
        Assert.Equal(1, popup.Closed);
        Assert.True(root.ActiveSelf);

        Host.StepSeconds(0.25f);
        Assert.False(root.ActiveSelf);
    }

    [Fact]
    public void Showing_again_starts_over_from_the_oversized_panel_and_a_clear_background()
    {
        root.SetActive(true);
        // Lets the show finish and then the hide, so the second activation begins from a settled
        // popup and not from a half-run animation.
        Host.StepSeconds(0.6f);
        popup.OnClick_Close();
        Host.StepSeconds(0.3f);

        root.SetActive(true);

        Assert.Equal(1.15f, panel.LocalScale.X, 4);
        Assert.Equal(0f, background.Color.A);
    }

    private sealed class RecordingPopup : BasePopup
    {
        public int Shown { get; private set; }

        public int Closed { get; private set; }

        protected override void OnShow() => Shown++;

        protected override void OnClose() => Closed++;
    }
}
