/*
 * Builds the wheel panel in code and wires it to a WheelSpinManager on its root, which runs it
 * afterwards. BuildWheel makes the turning disc and fills listSector from Sectors, BuildButtons
 * makes the two spin buttons and the countdown, and BuildClaim makes the hidden prize panel. The
 * manager relies on orders set here: sectors placed in list order, the free button first in
 * buttonSpins, and the prize drawings in SpinRewardType order.
 */
namespace MonsterChase.Game;

/// <summary>
/// The lucky wheel panel: eight sectors round a hub under a pointer at the top, the free and advertisement spin
/// buttons with the countdown, and the prize panel.
/// </summary>
internal static class WheelView
{
    public const float WheelSize = 660f;
    /// <summary>
    /// Must be 360 / Sectors.Length, here 360 / 8 = 45: the sectors are placed by it and the
    /// manager turns the wheel by it.
    /// </summary>
    public const float SectorDegrees = 45f;

    /// <summary>The eight prizes in wheel order; the very first free spin lands on entry 4, the pet.</summary>
    public static readonly (SpinRewardType Type, int Value)[] Sectors =
    [
        (SpinRewardType.Gold, 100),
        (SpinRewardType.Diamond, 2),
        (SpinRewardType.Gold, 200),
        (SpinRewardType.Diamond, 3),
        (SpinRewardType.Skin, 0),
        (SpinRewardType.Gold, 300),
        (SpinRewardType.Diamond, 5),
        (SpinRewardType.Gold, 500),
    ];

    private static readonly Vector2 PanelSize = new(1500f, 880f);
    private static readonly Vector2 ButtonSize = new(420f, 130f);

    public static WheelSpinManager Build(Transform parent, UIHomeManager home)
    {
        var (root, panel) = HomeKit.Popup(parent, "PanelWheel", PanelSize, "Lucky Wheel");
        var wheel = root.AddComponent<WheelSpinManager>();
        wheel.iHomeManager = home;
        wheel.tutManager = home.tutHomeManager;
        wheel._angleRotation = (int)SectorDegrees;
        BuildWheel(panel, wheel);
        BuildButtons(panel, wheel);
        BuildClaim(panel, wheel);
        var close = Theme.CloseButton(panel);
        close.OnClick.AddListener(() =>
        {
            home.BtnSoundClick();
            // Only hides the panel; showing it again runs the manager's OnEnable, which reads the
            // clock anew.
            root.SetActive(false);
        });
        return wheel;
    }

    private static void BuildWheel(Transform panel, WheelSpinManager wheel)
    {
        var stand = Theme.Node(panel, "Stand", new Vector2(WheelSize, WheelSize));
        stand.AnchoredPosition = new Vector2(-300f, -40f);
        // A corner radius of half the side, 696 / 2 = 348, makes the square a circle. Rim, hub and
        // pointer hang on the stand and not on the disc, so they stay still while the disc turns.
        var rim = Theme.Image(stand, "Rim", ThemePalette.PanelEdge, new Vector2(WheelSize + 36f, WheelSize + 36f));
        rim.CornerRadius = (WheelSize + 36f) / 2f;
        rim.ShadowColor = ThemePalette.Shadow;
        var disc = Theme.Node(stand, "SpinWheel", new Vector2(WheelSize, WheelSize));
        wheel.spinWheel = disc;
        // The list position must equal the sector index, since indexSectorGet stands for both the
        // angle reached and the prize paid.
        for (var i = 0; i < Sectors.Length; i++)
            wheel.listSector.Add(Sector(disc, i));
        var hub = Theme.Image(stand, "Hub", ThemePalette.Gold, new Vector2(120f, 120f));
        hub.CornerRadius = 60f;
        hub.OutlineWidth = ThemeSizes.Outline * 2f;
        hub.OutlineColor = ThemePalette.GoldEdge;
        var pointer = Theme.Image(stand, "Pointer", ThemePalette.Danger, new Vector2(70f, 70f));
        pointer.OutlineWidth = ThemeSizes.Outline;
        pointer.OutlineColor = Color.White;
        // Turned by 45 degrees, the 70 square becomes a diamond. Its centre is 336 above the hub's
        // and its half-diagonal about 49.5, so the lower corner reaches inside the wheel's radius
        // of 330.
        pointer.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        pointer.RectTransform.AnchoredPosition = new Vector2(0f, (WheelSize / 2f) + 6f);
    }

    /// <summary>Sector <paramref name="index"/> sits <paramref name="index"/> steps clockwise from the pointer, so a turn of one step anticlockwise brings the next one under it.</summary>
    private static SectorSpin Sector(Transform wheel, int index)
    {
        var (type, value) = Sectors[index];
        // The node is as large as the wheel and shares its centre, so rotating it carries the icon
        // and text round the hub.
        var node = Theme.Node(wheel, "Sector" + index, new Vector2(WheelSize, WheelSize));
        // Negative angles run clockwise: index 2 is at -90 degrees, to the right of the hub.
        node.LocalEulerAngles = new Vector3(0f, 0f, -index * SectorDegrees);
        var wedge = Theme.Image(node, "Wedge", index % 2 == 0 ? ThemePalette.PanelFill : ThemePalette.Highlight, new Vector2(WheelSize, WheelSize));
        wedge.CornerRadius = WheelSize / 2f;
        wedge.Type = ImageType.Filled;
        wedge.FillMethod = FillMethod.Radial360;
        wedge.FillOrigin = 2;
        wedge.FillClockwise = true;
        wedge.FillAmount = 1f / Sectors.Length;
        wedge.RaycastTarget = false;
        // The fill covers 1/8 of the circle, 45 degrees clockwise. Turning the wedge back by 22.5
        // degrees centres it on the node's upward axis, where the icon and text sit.
        wedge.Transform.LocalEulerAngles = new Vector3(0f, 0f, SectorDegrees / 2f);

        var sector = node.GameObject.AddComponent<SectorSpin>();
        sector.typeSpin = type;
        sector.value = value;
        // A transparent holder: SectorSpin keeps it upright, scales it for the pet sector and
        // shows one of the drawings inside.
        var icon = Theme.Image(node, "Icon", Color.Clear, new Vector2(80f, 80f));
        icon.RaycastTarget = false;
        icon.RectTransform.AnchoredPosition = new Vector2(0f, WheelSize * 0.34f);
        sector.icon = icon;
        // The paw is drawn at 40 because ResetSectorSkin scales the pet's holder by 2, giving 80;
        // the gold drawing that can replace it is 64 scaled by 1.25, also 80.
        sector.iconSpin = RewardIcons.Prize(icon.Transform, type, type == SpinRewardType.Skin ? 40f : 64f).GameObject;
        // Only the pet sector can change its prize, so the others reuse their one drawing.
        sector.iconGold = type == SpinRewardType.Skin ? RewardIcons.Prize(icon.Transform, SpinRewardType.Gold, 64f).GameObject : sector.iconSpin;
        var text = Theme.Label(node, "", ThemeSizes.SmallSize, ThemePalette.Ink, new Vector2(140f, 44f), "Value");
        text.Bold = true;
        text.RectTransform.AnchoredPosition = new Vector2(0f, WheelSize * 0.2f);
        sector.txtValue = text;
        return sector;
    }

    private static void BuildButtons(Transform panel, WheelSpinManager wheel)
    {
        var free = Theme.Button(panel, "FREE SPIN", ThemePalette.Primary, ButtonSize, "BtnSpinFree");
        free.RectTransform.AnchoredPosition = new Vector2(420f, -160f);
        free.OnClick.AddListener(wheel.Func_Spin);
        var ad = Theme.AdButton(panel, "SPIN +1", "BtnSpinAd");
        // Same place as the free button, because SetActiveBtnSpin shows one of the two at a time.
        ad.RectTransform.AnchoredPosition = new Vector2(420f, -160f);
        ad.OnClick.AddListener(wheel.Func_Spin_Reward);
        var gem = Theme.DiamondIcon(ad.Transform, 44f);
        Theme.Anchor(gem.RectTransform, new Vector2(1f, 0.5f), new Vector2(-22f, 0f));
        wheel.btnspinRw = ad.RectTransform;
        wheel.buttonSpins = [free.GameObject, ad.GameObject];

        var ready = Theme.Label(panel, "Free spin in", ThemeSizes.LabelSize, ThemePalette.InkSoft, new Vector2(520f, 70f), "TxtReady");
        ready.RectTransform.AnchoredPosition = new Vector2(420f, 120f);
        wheel.txt_ready = ready.GameObject;
        var countdown = Theme.Label(panel, "", ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(520f, 110f), "TxtTimeWaiting");
        countdown.Bold = true;
        countdown.RectTransform.AnchoredPosition = new Vector2(420f, 30f);
        wheel.txt_TimeWaiting = countdown;
    }

    private static void BuildClaim(Transform panel, WheelSpinManager wheel)
    {
        var claim = Theme.Stretch(Theme.Node(panel, "PopUpClaim", Vector2.Zero));
        var shade = Theme.Image(claim, "Shade", ThemePalette.Dim, Vector2.Zero);
        Theme.Stretch(shade.RectTransform);
        shade.CornerRadius = ThemeSizes.PanelRadius;
        var card = Theme.Panel(claim, new Vector2(760f, 620f), "ClaimCard");
        Theme.Title(card.Transform, "You won!", 36f);
        var prize = Theme.Image(card.Transform, "IconGet", Color.Clear, new Vector2(120f, 120f));
        prize.RaycastTarget = false;
        prize.RectTransform.AnchoredPosition = new Vector2(0f, 80f);
        // ShowPrizeIcon finds a drawing by its position among the children, so this order must
        // follow the enum values 0, 1, 2.
        foreach (var kind in new[] { SpinRewardType.Gold, SpinRewardType.Diamond, SpinRewardType.Skin })
            RewardIcons.Prize(prize.Transform, kind, 110f);
        wheel.iconGet = prize;
        var value = Theme.Label(card.Transform, "", ThemeSizes.HeadingSize, ThemePalette.Ink, new Vector2(500f, 80f), "ValueGet");
        value.Bold = true;
        value.RectTransform.AnchoredPosition = new Vector2(0f, -50f);
        wheel.valueGet = value;
        var take = HomeKit.Button(card.Transform, "CLAIM", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(-180f, -200f), wheel.BtnClaim, "BtnClaim");
        take.RectTransform.SizeDelta = new Vector2(320f, 110f);
        var twice = Theme.AdButton(card.Transform, "x2", "BtnClaimX2");
        twice.RectTransform.SizeDelta = new Vector2(320f, 110f);
        twice.RectTransform.AnchoredPosition = new Vector2(180f, -200f);
        twice.OnClick.AddListener(wheel.BtnClaimReward);
        wheel.rwClaim = twice;
        wheel.btnClaimRw = twice.RectTransform;
        wheel.popUpClaim = claim.GameObject;
        // Stays hidden until ShowPrize opens it after a turn.
        claim.GameObject.SetActive(false);
    }
}
