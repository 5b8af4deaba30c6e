/*
 * Builds the chooser's object tree in code and wires it together. Build makes the popup and its
 * controller, then four cards, the confirm popup and the hints, and stores the results in the
 * controller and the owner. Card, Lock, Confirm and Hint each make one piece and attach its click
 * handlers. The difficulty number from 0 to 3 ties it all together: it indexes the names, prices,
 * cards and colours.
 */
namespace MonsterChase.Game;

/// <summary>
/// The difficulty chooser: four difficulty cards (star, icon, level, lock with the diamond progress), its unlock
/// confirmation and one hint popup per harder difficulty.
/// </summary>
internal static class ChooserView
{
    /// <summary>Diamond prices of normal, hard and crazy.</summary>
    public static readonly int[] Prices = [0, 10, 20, 30];

    /// <summary>
    /// Names, Below and Prices are read with the same difficulty index, so their entries must stay
    /// in step.
    /// </summary>
    private static readonly string[] Names = ["Easy", "Normal", "Hard", "Crazy"];
    /// <summary>
    /// The difficulty whose levels open this one; easy has none.
    /// </summary>
    private static readonly string[] Below = ["", "Easy", "Normal", "Hard"];
    private static readonly Vector2 CardSize = new(300f, 440f);

    /// <summary>
    /// Call it once per chooser: it overwrites the owner's card list and popup with the new ones.
    /// The cards still have no minigame, which they get through SetIDLevelLoad.
    /// </summary>
    public static ChooseLevelController Build(Transform parent, LevelChoose owner, UIHomeManager home)
    {
        var (root, panel) = HomeKit.Popup(parent, "PopUpChooseTypeMap", new Vector2(1480f, 780f), "Choose a mode");
        var chooser = root.AddComponent<ChooseLevelController>();
        chooser.homeManager = home;
        var close = Theme.CloseButton(panel);
        close.OnClick.AddListener(owner.BtnCloseChooser);
        // The close button is also the controller's back button, so OnEnable can hide it during
        // the first-play tutorial.
        chooser.btnBackHome = close.GameObject;
        PopupKeys.Bind(root, close);
        var buttons = new ButtonChooseMap[4];
        for (var d = 0; d < 4; d++)
        {
            // Cards stand 350 apart and centred: x is -525, -175, 175 and 525 for difficulties 0
            // to 3. At 300 wide, that leaves a gap of 50 between neighbours.
            buttons[d] = Card(panel, d, owner, home, chooser);
            ((RectTransform)buttons[d].Transform).AnchoredPosition = new Vector2(-525f + (d * 350f), -50f);
        }
        // The controller and the owner get separate collections holding the same four cards, so a
        // card changed through one is changed for both.
        chooser.listButtonChooseMap = buttons;
        owner.buttonChooseMaps = [.. buttons];
        owner.popUpChooseTypeMap = root;
        (chooser.PopUpConfirmUnlock, chooser.countDiamon) = Confirm(root.Transform, chooser);
        // Every button knows the three hints, indexed by difficulty - 1.
        var hints = Enumerable.Range(1, 3).Select(d => Hint(root.Transform, d, owner)).ToList();
        // All cards share one list, and each picks its own hint by difficulty - 1, so normal opens
        // the first.
        foreach (var button in buttons)
            button.PupUpTuts = hints;
        return chooser;
    }

    /// <summary>
    /// Sets the card's links before attaching the click, and keeps references to the parts that
    /// ButtonChooseMap updates later. Texts such as "Level 0" stay only until the card is bound to
    /// a minigame.
    /// </summary>
    private static ButtonChooseMap Card(Transform panel, int d, LevelChoose owner, UIHomeManager home, ChooseLevelController chooser)
    {
        var colour = DifficultyColour(d);
        var card = Theme.Image(panel, Names[d], ThemePalette.PanelInset, CardSize);
        card.CornerRadius = ThemeSizes.PanelRadius;
        card.OutlineWidth = ThemeSizes.Outline;
        card.OutlineColor = colour;
        var click = HomeKit.Clickable(card);
        var button = card.GameObject.AddComponent<ButtonChooseMap>();
        button.typeLevelLoad = (Difficulty)d;
        button.diamondUnlock = Prices[d];
        button._homeUI = home;
        button.chooseLevel = chooser;
        button.levelChoose = owner;
        click.OnClick.AddListener(button.ChooseMap);

        var star = MinigameCardView.Star(card.Transform, 80f, ThemePalette.Disabled);
        Theme.Anchor(star.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -30f));
        button.star = star;
        var icon = Theme.IconTile(card.Transform, IconKind.Monster, colour, 150f, "Icon");
        // The icon must not take the pointer, so that a click on the picture reaches the card
        // below it.
        icon.RaycastTarget = false;
        icon.RectTransform.AnchoredPosition = new Vector2(0f, 40f);
        button.iconModeMiniGames = icon;
        // Only crazy hands its icon over for tinting, which is how SetStar can grey it while
        // locked.
        if (d == 3)
            button.crazyMode = icon;
        var name = Theme.Label(card.Transform, Names[d], ThemeSizes.LabelSize, colour, new Vector2(280f, 60f), "Name");
        name.Bold = true;
        name.RectTransform.AnchoredPosition = new Vector2(0f, -80f);
        var level = Theme.Label(card.Transform, "Level 0", ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(280f, 50f), "Level");
        level.RectTransform.AnchoredPosition = new Vector2(0f, -150f);
        button.level = level;
        // Easy is open from the start, so it gets no lock, and its lock and progress fields stay
        // null; the code that uses them has to allow for that.
        if (d > 0)
            Lock(card.Transform, button);
        return button;
    }

    /// <summary>
    /// The gem and progress text are children of the shade, so hiding the shade on unlock hides
    /// them as well.
    /// </summary>
    private static void Lock(Transform card, ButtonChooseMap button)
    {
        // The padlock at the top right corner of the icon, beside its picture.
        var shade = HomeKit.LockShade(card, ThemeSizes.PanelRadius, 72f, new Vector2(95f, 125f));
        var gem = Theme.DiamondIcon(shade.Transform, 56f);
        gem.RectTransform.AnchoredPosition = new Vector2(-80f, -160f);
        var progress = Theme.HudText(shade.Transform, "0/0", ThemeSizes.LabelSize, new Vector2(170f, 60f), "DiamondProgress");
        progress.RectTransform.AnchoredPosition = new Vector2(40f, -160f);
        button.progess = progress;
        button._imageLock = shade.GameObject;
    }

    /// <summary>
    /// Returns the popup and its price text for the controller to keep, because the price is
    /// written only when an offer is made.
    /// </summary>
    private static (GameObject, Text) Confirm(Transform parent, ChooseLevelController chooser)
    {
        var (root, panel) = HomeKit.Popup(parent, "PopUpConfirmUnlockMode", ThemeSizes.SmallPopup, "Unlock this mode?");
        var price = HomeKit.DiamondPrice(panel, 40f);
        var yes = HomeKit.Button(panel, "Yes", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(190f, -170f), chooser.UnlockDiffMinigame, "Yes");
        var no = HomeKit.Button(panel, "No", ThemePalette.Danger, ThemeSizes.SecondaryButton, new Vector2(-190f, -170f), chooser.Funt_No, "No");
        PopupKeys.Bind(root, no, yes);
        return (root, price);
    }

    /// <summary>
    /// Called for 1 to 3 only. For d = 2 the title is "Hard is locked" and the second text part
    /// names Normal, the mode to play first.
    /// </summary>
    private static GameObject Hint(Transform parent, int d, LevelChoose owner)
    {
        var (root, panel) = HomeKit.Popup(parent, "PopUpTut" + Names[d], ThemeSizes.SmallPopup, Names[d] + " is locked");
        var caption = HomeKit.Line(panel, "", 40f, ThemeSizes.LabelSize, 780f);
        // A taller box than a single line, with wrapping on, since the sentence does not fit one
        // row.
        caption.RectTransform.SizeDelta = new Vector2(780f, 160f);
        caption.Wrap = true;
        var tut = caption.GameObject.AddComponent<SetTextTutUnlockMode>();
        tut.textTut_1 = caption;
        tut._strTut_1 = "Reach level ";
        tut._strTut_2 = "in " + Below[d] + ", then unlock it with diamonds.";
        tut.typeLevel = (Difficulty)d;
        tut.levelChoose = owner;
        var ok = HomeKit.Button(panel, "OK", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(0f, -170f), () => owner.BtnClose(root), "Ok");
        PopupKeys.BindOk(root, ok);
        return root;
    }

    /// <summary>
    /// Any number other than 0, 1 or 2 gets the danger colour, which in the chooser means crazy.
    /// </summary>
    internal static Color DifficultyColour(int d) => d switch
    {
        0 => ThemePalette.Primary,
        1 => ThemePalette.Secondary,
        2 => ThemePalette.Warning,
        _ => ThemePalette.Danger,
    };
}
