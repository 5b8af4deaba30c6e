/*
 * Builds the canvas and its layers from back to front: HUD, banner, tutorial, start panel,
 * advertisement overlays and popups. Build wires the clicks it can resolve itself, to the student,
 * the Gui and the tutorial, and returns the parts ClassroomScene needs to connect the quiz
 * manager. The layers' order under the root matters, since later ones are meant to cover earlier
 * ones.
 */
namespace MonsterChase.Game;

/// <summary>
/// The classroom screen, <see cref="Gui"/> on its canvas: the in-play HUD (look field, choose and pause buttons, the
/// debug answer button), the "Question n" banner, the first-play tutorial, the start panel, the advertisement
/// overlays and the popup layer for the shared result popups.
/// </summary>
internal static class ClassroomScreen
{
    public const float ChooseSize = 240f;

    public sealed record Parts(Gui Gui, WaveUI Banner, TutClassManager Tutorial, Button Choose, Button Start, Button Cheat, Text CheatLabel);

    public static Parts Build(StudentController student)
    {
        var kit = new UiKit(template: false);
        var root = kit.Object("ClassroomCanvas", null);
        // Kept inactive until the whole tree is wired, so components do not start with their
        // references still unset.
        root.SetActive(false);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        var gui = root.AddComponent<Gui>();

        var hud = kit.Full("InPlay", root.Transform);
        var field = kit.Backdrop("LookField", hud, Color.Clear).GameObject.AddComponent<S_TouchFieldController>();
        field.horizontalAxisName = "Mouse X";
        field.verticalAxisName = "Mouse Y";
        // Offsets run from the screen corner to the button's centre: 80 of margin plus half of 240
        // gives 200 each way. The two smaller buttons use 40 plus 65 in the same way.
        var choose = ModeHud.Corner(kit, hud, "Choose", "CHOOSE", ThemePalette.Primary, new Vector2(1f, 0f), new Vector2(-80f - (ChooseSize / 2f), 80f + (ChooseSize / 2f)), ChooseSize);
        choose.OnClick.AddListener(student.ClickChoseAnswer);
        var pause = ModeHud.Corner(kit, hud, "Pause", "", ThemePalette.Secondary, new Vector2(0f, 1f), new Vector2(40f + 65f, -40f - 65f), 130f);
        // Two bars 22 wide, centred at -18 and 18, leave a gap of 14 and form the pause sign. They
        // ignore raycasts so that a press reaches the button beneath.
        foreach (var x in new[] { -18f, 18f })
            kit.Image("Bar", pause.Transform, Color.White, new Vector2(x, 0f), new Vector2(22f, 64f)).RaycastTarget = false;
        pause.OnClick.AddListener(gui.ShowPopUPSetting);
        var cheat = ModeHud.Corner(kit, hud, "Cheat", "", ThemePalette.Warning, new Vector2(1f, 1f), new Vector2(-40f - 65f, -40f - 65f), 130f);
        var cheatLabel = kit.Caption("Letter", cheat.Transform, "A", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(120f, 120f));
        // Starts hidden; ClassroomScene passes the button and its letter to the ClassManager.
        cheat.GameObject.SetActive(false);
        gui.staticUi = hud.GameObject;

        var banner = Banner(kit, root.Transform);
        var tutorial = Tutorial(kit, root.Transform, choose);
        var start = StartPanel(kit, root.Transform);
        gui.m_LoadingAdsManager = AdWaitingOverlays.Build(kit, root.Transform);
        gui.m_PopUpCanvas = kit.Full("Popups", root.Transform);
        root.SetActive(true);
        return new Parts(gui, banner, tutorial, choose, start, cheat, cheatLabel);
    }

    /// <summary>The banner hides itself; its holder stays on, so the delayed hide can run.</summary>
    private static WaveUI Banner(UiKit kit, Transform parent)
    {
        var holder = kit.Full("Banner", parent);
        var pill = Pill(kit, holder, "QuestionBanner", new Vector2(560f, 130f), new Vector2(0f, 250f));
        var wave = holder.GameObject.AddComponent<WaveUI>();
        wave.parent = pill.GameObject;
        wave.text = kit.Caption("Text", pill.Transform, "Question 1", ThemeSizes.TitleSize, Vector2.Zero, new Vector2(540f, 130f));
        pill.GameObject.SetActive(false);
        return wave;
    }

    /// <summary>
    /// The component sits on the holder, which stays active, while the panel below it is what gets
    /// shown and hidden as tutUi. The full-screen dim is itself a button, so a tap on it ends the
    /// tutorial.
    /// </summary>
    private static TutClassManager Tutorial(UiKit kit, Transform parent, Button choose)
    {
        var holder = kit.Full("Tutorial", parent);
        var tutorial = holder.GameObject.AddComponent<TutClassManager>();
        var panel = kit.Full("TutorialPanel", holder);
        var tap = kit.Backdrop("Dim", panel, ThemePalette.Dim).GameObject.AddComponent<Button>();
        tap.OnClick.AddListener(tutorial.EndTut);
        var box = Pill(kit, panel, "Hint", new Vector2(1300f, 200f), new Vector2(0f, 260f));
        kit.Caption("Text", box.Transform, "Walk onto the pad of your answer,\nthen press CHOOSE (or Space)", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(1260f, 190f));
        kit.Caption("Close", panel, "Tap to play", ThemeSizes.LabelSize, new Vector2(0f, -330f), new Vector2(600f, 80f));
        panel.GameObject.SetActive(false);
        tutorial.tutUi = panel.GameObject;
        tutorial.btnUiChose = choose.Transform;
        // A yaw of 180 looks along -z, the way to the pads and the board; 18 is the pitch.
        tutorial.angleLookAnswer = new Vector3(18f, 180f, 0f);
        return tutorial;
    }

    /// <summary>
    /// Returns the button so that ClassroomScene can add StartGame to its clicks; the listener
    /// added here just hides the panel. ClassroomPreview finds the button by its name, Start, and
    /// reaches the panel through two parents, so keep both the name and the nesting.
    /// </summary>
    private static Button StartPanel(UiKit kit, Transform parent)
    {
        var panel = kit.Full("StartPanel", parent);
        kit.Backdrop("Dim", panel, ThemePalette.Dim);
        var box = kit.Panel("Box", panel, Vector2.Zero, new Vector2(900f, 520f));
        kit.Label("Title", box.Transform, "Class is starting!", ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(0f, 150f), new Vector2(860f, 110f));
        kit.Label("Text", box.Transform, "Answer every question on the board.\nA wrong answer wakes the teacher...", ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(0f, 20f), new Vector2(860f, 130f));
        var start = kit.Button("Start", box.Transform, "START", ThemePalette.Primary, new Vector2(0f, -160f), new Vector2(420f, 130f));
        start.OnClick.AddListener(() => panel.GameObject.SetActive(false));
        return start;
    }

    private static Image Pill(UiKit kit, Transform parent, string name, Vector2 size, Vector2 position)
    {
        var pill = kit.Image(name, parent, ThemePalette.Pill, position, size);
        // Half the height rounds the ends fully: a banner 130 high gets a radius of 65.
        pill.CornerRadius = size.Y / 2f;
        // Lets touches through to what lies behind, such as the look field under the banner or the
        // tutorial's tap area.
        pill.RaycastTarget = false;
        return pill;
    }
}
