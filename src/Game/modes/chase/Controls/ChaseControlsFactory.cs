/*
 * Builds the chase's touch controls in code and returns their components in one ChaseControls
 * record. Create makes a root that fills the given parent, then hangs the rotate area, the
 * joystick and the buttons under it; Rect makes a bare rectangle, Circle turns one into a round
 * image and Label stretches a caption over a button. Siblings created later lie on top, so the
 * rotate area has to come first or it would take the touches meant for the buttons.
 */
namespace MonsterChase.Game;

/// <summary>
/// Lays the chase controls out on a canvas (1920x1080 reference): the rotate area over the right part of the
/// screen underneath everything, the joystick bottom left, jump and hide buttons bottom right, the camera button
/// above them.
/// </summary>
public static class ChaseControlsFactory
{
    /// <summary>
    /// Sizes and gaps are in canvas units. The button offsets below are computed from them, so a
    /// larger JumpSize also pushes the hide button left and the camera button up.
    /// </summary>
    public const float Margin = 40f;
    public const float JoystickSize = 340f;
    public const float KnobSize = 150f;
    public const float JumpSize = 200f;
    public const float HideSize = 160f;
    public const float CameraSize = 120f;

    public static ChaseControls Create(Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        return Create(canvas.RectTransform);
    }

    /// <summary>The controls under <paramref name="parent"/> (the chase screen's <see cref="UIManager.ControlsRoot"/>), filling it.</summary>
    public static ChaseControls Create(RectTransform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Rect("Controls", parent, Vector2.Zero, Vector2.One);
        root.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

        // Starts at 40% of the width, 768 of 1920 units, which leaves the joystick's corner
        // outside the rotate area.
        var rotate = Rect("TouchRotation", root, new Vector2(0.4f, 0f), Vector2.One);
        rotate.Stretch(new Vector2(0.4f, 0f), Vector2.One, Vector2.Zero, Vector2.Zero);
        // The clear image draws nothing but gives pointer raycasts a graphic to hit; without it
        // the area would receive no presses.
        rotate.GameObject.AddComponent<Image>().Color = Color.Clear;
        var area = rotate.GameObject.AddComponent<RotateTouchArea>();

        var (joystick, axes) = Joystick(root);
        // Anchored bottom right, so x is negative: -(40 + 100) = -140 and 40 + 100 = 140 put the
        // circle one margin from both edges.
        var jump = ActionButton(root, "BtnJump", "Jump", "JUMP", JumpSize, new Vector2(-(Margin + (JumpSize / 2f)), Margin + (JumpSize / 2f)), ChasePalette.JumpButton);
        // Steps over the jump button and one more margin: x = -(40 + 200 + 40 + 80) = -360, y = 40
        // + 80 = 120.
        var hide = ActionButton(root, "BtnHideBox", "HideBox", "HIDE", HideSize,
            new Vector2(-(Margin + JumpSize + Margin + (HideSize / 2f)), Margin + (HideSize / 2f)), ChasePalette.HideButton);
        var camera = CameraButton(root);
        return new ChaseControls(joystick, axes, area, jump, hide, camera);
    }

    private static (OnScreenJoystick, JoystickControll) Joystick(RectTransform root)
    {
        // With a half size of 170 the position is (40 + 170 + 40, 40 + 170 + 20) = (250, 230), a
        // little further in than the plain margin.
        var half = JoystickSize / 2f;
        var border = Circle("Joystick", root, Vector2.Zero, JoystickSize, new Vector2(Margin + half + 40f, Margin + half + 20f), ChasePalette.ControlFill);
        border.OutlineWidth = 4f;
        border.OutlineColor = ChasePalette.ControlEdge;
        // Anchored to the middle of the border, so an anchored position of zero is the rest
        // position that OnScreenJoystick returns the knob to.
        var knob = Circle("Knob", border.RectTransform, new Vector2(0.5f, 0.5f), KnobSize, Vector2.Zero, ChasePalette.Knob);
        // Touches must pass through the knob to the border, which carries both pointer handlers.
        knob.RaycastTarget = false;
        // Two components share the border's events: this one keeps the held flag and moves the
        // knob, JoystickControll feeds the axes.
        var stick = border.GameObject.AddComponent<OnScreenJoystick>();
        stick.background = border.RectTransform;
        stick.handle = knob.RectTransform;
        var axes = border.GameObject.AddComponent<JoystickControll>();
        axes.joystickBorder = border;
        axes.joystickCircle = knob;
        return (stick, axes);
    }

    private static VirtualButtonControl ActionButton(RectTransform root, string name, string buttonName, string label, float size, Vector2 position, Color fill)
    {
        var image = Circle(name, root, new Vector2(1f, 0f), size, position, fill);
        image.GameObject.AddComponent<Button>();
        Label(image.RectTransform, label, 40);
        var control = image.GameObject.AddComponent<VirtualButtonControl>();
        // Set before the control's Start runs, because Start registers the virtual button under
        // this name.
        control.buttonName = buttonName;
        return control;
    }

    private static ButtonCamera CameraButton(RectTransform root)
    {
        // Shares the jump button's x and sits one margin above it: y = 40 + 200 + 40 + 60 = 340.
        var image = Circle("BtnCamera", root, new Vector2(1f, 0f), CameraSize,
            new Vector2(-(Margin + (JumpSize / 2f)), Margin + JumpSize + Margin + (CameraSize / 2f)), ChasePalette.CameraButton);
        var button = image.GameObject.AddComponent<Button>();
        Label(image.RectTransform, "CAM", 30);
        var control = image.GameObject.AddComponent<ButtonCamera>();
        // The camera step hangs on the click; ButtonCamera's own pointer handlers are empty.
        button.OnClick.AddListener(control.SetCamera);
        return control;
    }

    private static Image Circle(string name, RectTransform parent, Vector2 anchor, float size, Vector2 position, Color color)
    {
        // Equal minimum and maximum anchors make SizeDelta the actual size instead of an addition
        // to the parent's.
        var rt = Rect(name, parent, anchor, anchor);
        rt.SizeDelta = new Vector2(size, size);
        rt.AnchoredPosition = position;
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        // A radius of half the side turns the square into a circle.
        image.CornerRadius = size / 2f;
        return image;
    }

    private static void Label(RectTransform parent, string value, int size)
    {
        var rt = Rect("Label", parent, Vector2.Zero, Vector2.One);
        rt.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = true;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = ChasePalette.Label;
        text.OutlineColor = ChasePalette.LabelOutline;
        text.OutlineWidth = 3f;
        // Keeps the caption from catching the touches meant for the button beneath it.
        text.RaycastTarget = false;
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        // False keeps the local values instead of preserving the world placement, so the new
        // rectangle takes on the parent's scale.
        rt.SetParent(parent, false);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        return rt;
    }
}
