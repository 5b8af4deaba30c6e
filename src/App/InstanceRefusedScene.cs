using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.App;

/// <summary>What a second game on a data folder in use shows in its window before it exits: why, and a way out.</summary>
internal static class InstanceRefusedScene
{
    public const string Name = "InstanceRefusedScene";

    public static void Build(string message)
    {
        var canvas = Theme.Canvas("RefusedCanvas");
        Theme.Stretch(Theme.Image(canvas.Transform, "Backdrop", ThemePalette.Sky, Vector2.Zero).RectTransform);
        var (_, panel) = Theme.PopupFrame(canvas.Transform, new Vector2(1100f, 720f), "Refused");
        Theme.Title(panel.Transform, "Already running");
        var body = Theme.Label(panel.Transform, message, ThemeSizes.LabelSize, size: new Vector2(960f, 280f), name: "Message");
        Theme.Anchor(body.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f));
        var close = Theme.PrimaryButton(panel.Transform, "OK", "CloseButton");
        Theme.Anchor(close.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, ThemeSizes.PrimaryButton.Y * 0.9f));
        close.OnClick.AddListener(Application.Quit);
    }
}
