/*
 * Guards the shortcut that skips layout and hit tests while nothing changes. The constructor
 * builds a column whose parts depend on each other, so one edit moves several rectangles. The
 * theory lets it settle, takes a snapshot, applies one named change and then asks the UI system
 * whether a skipped pass would have moved something. A separate test does the same for the hit
 * test under a pointer that stays still.
 */
namespace MonsterChase.Engine.Tests.UI;

/// <summary>
/// The layout runs only after a change. Each change a player would see must be laid out in the frame it happens:
/// checked by running the passes that were skipped and requiring that none of them moves anything.
/// </summary>
public sealed class LayoutTrackingTests : UITest
{
    private readonly RectTransform column;
    private readonly Text label;
    private readonly LayoutElement spacer;
    private readonly RectTransform last;

    /// <summary>
    /// The test framework makes a new instance for each theory case, so each change starts from
    /// this same column and cannot affect the next.
    /// </summary>
    public LayoutTrackingTests()
    {
        // A column sized to its children: a label sized to its text, a spacer of fixed height, a box.
        column = Rect("Column", CanvasRect, new Vector2(0.5f, 0.5f), new Vector2(400, 10));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        label = Rect("Label", column, Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Text>();
        label.Value = "one line";
        spacer = Rect("Spacer", column, Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<LayoutElement>();
        spacer.PreferredHeight = 50;
        last = Box("Last", column, new Vector2(100, 80)).RectTransform;
    }

    /// <summary>
    /// Each name here needs a matching case in Apply, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "text", "font size", "preferred height", "spacing", "padding", "child hidden", "sibling order", "child added",
        "child destroyed", "fitter off", "screen size", "reparented", "anchored position",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_laid_out_in_its_frame_and_a_still_screen_is_not_laid_out_again(string change)
    {
        var ui = UISystem.Current;
        // Makes the system run the passes it would have skipped and count those that moved
        // something in MissedChanges. Without it the zero checked at the end would prove nothing.
        ui.CheckSkips = true;
        Host.Step(3);
        var skippedWhileStill = ui.Skipped;
        Host.Step(3);
        // Two passes are skipped in each still frame, so three frames add 6. This shows that the
        // skipping really happens before the change is tried.
        Assert.Equal(skippedWhileStill + 6, ui.Skipped);
        var before = Snapshot();

        Apply(change);
        Host.Step(3);

        Assert.Equal(0, ui.MissedChanges);
        // Shows that the change had a visible effect; otherwise zero missed changes could simply
        // mean that nothing had to move.
        Assert.NotEqual(before, Snapshot());
    }

    [Fact]
    public void A_target_moved_away_from_a_still_pointer_stops_being_hit()
    {
        var button = Box("Button", CanvasRect, new Vector2(200, 100), new Vector2(-600, 0));
        MoveTo(Centre(-600, 0));
        Host.Step(2);
        Assert.Same(button.GameObject, EventSystem.Current.Pointer.PointerCurrentRaycast);
        // HitTests counts the hit tests done so far. Five frames with a still pointer and a still
        // screen must not add to it.
        var tests = EventSystem.Current.HitTests;
        Host.Step(5);
        Assert.Equal(tests, EventSystem.Current.HitTests);

        // Only the button moves, from x 360 to x 1560. The pointer sends no event, so the layout
        // change itself has to trigger the new hit test within one step.
        button.RectTransform.AnchoredPosition = new Vector2(600, 0);
        Host.Step();

        Assert.Null(EventSystem.Current.Pointer.PointerCurrentRaycast);
        Assert.False(EventSystem.Current.IsPointerOverGameObject());
    }

    /// <summary>
    /// Joins names and screen rectangles into one string, so a move or resize of a listed rectangle
    /// makes two snapshots differ. Destroyed rectangles are left out, which lets this run after
    /// "child destroyed".
    /// </summary>
    private string Snapshot() =>
        string.Join(" ", new[] { column, label.RectTransform, spacer.GetComponent<RectTransform>()!, last }
            .Where(r => r != null && !r.IsDestroyed).Select(r => $"{r.Name}:{r.ScreenRect}"));

    private void Apply(string change)
    {
        switch (change)
        {
            case "text":
                label.Value = "a label long enough to wrap onto a second line and a third line inside four hundred units";
                break;
            case "font size":
                label.FontSize = 90;
                break;
            case "preferred height":
                spacer.PreferredHeight = 120;
                break;
            case "spacing":
                column.GetComponent<VerticalLayoutGroup>()!.Spacing = 30;
                break;
            case "padding":
                // Edits the padding object in place, without assigning Padding on the group, so
                // the change must be noticed even though the group's own setter is not called.
                column.GetComponent<VerticalLayoutGroup>()!.Padding.Top = 40;
                break;
            case "child hidden":
                spacer.GameObject.SetActive(false);
                break;
            case "sibling order":
                last.SetAsFirstSibling();
                break;
            case "child added":
                Box("Extra", column, new Vector2(100, 60)).GameObject.AddComponent<LayoutElement>().PreferredHeight = 60;
                break;
            case "child destroyed":
                EngineObject.Destroy(spacer.GameObject);
                break;
            case "fitter off":
                column.GetComponent<ContentSizeFitter>()!.Enabled = false;
                // The height is set by hand after the fitter is disabled. If the fitter still ran,
                // it would put the old height back and the snapshot would not change.
                column.SizeDelta = new Vector2(400, 700);
                break;
            case "screen size":
                Screen.SetSize(1280, 720);
                break;
            case "reparented":
                last.SetParent(CanvasRect, false);
                break;
            case "anchored position":
                // Moves the column without resizing anything, so the children's screen rectangles
                // must follow their parent.
                column.AnchoredPosition = new Vector2(300, 0);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }
}
