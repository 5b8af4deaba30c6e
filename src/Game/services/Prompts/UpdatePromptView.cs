/*
 * Builds the update popup from Theme parts and returns its CheckNewUpdateVersion, already wired to
 * both buttons through ButtonPrompt adapters. No click handler is attached here: CheckShowUpdate
 * adds them when it shows the popup, and ClosePrompt removes them.
 */
namespace MonsterChase.Game;

/// <summary>The update prompt's popup: a title, a line of text and the two buttons, hidden until the check shows it.</summary>
public static class UpdatePromptView
{
    public const string TitleText = "Có phiên bản mới";
    public const string BodyText = "Hãy cập nhật để chơi các màn mới nhất.";
    public const string NotNowText = "Để sau";
    public const string UpdateText = "Cập nhật";

    public static CheckNewUpdateVersion Build(Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var (dim, panel) = Theme.PopupFrame(canvas, new Vector2(1000f, 620f), "UpdatePrompt");
        Theme.Title(panel.Transform, TitleText);
        var body = Theme.Label(panel.Transform, BodyText);
        Theme.Anchor(body.RectTransform, new Vector2(0.5f, 0.55f), Vector2.Zero);

        var notNow = Theme.SecondaryButton(panel.Transform, NotNowText, "NotNow");
        // The x offsets of -220 and 220 mirror the two buttons about the same anchor, 440 units
        // apart.
        Theme.Anchor(notNow.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(-220f, 130f));
        var update = Theme.PrimaryButton(panel.Transform, UpdateText, "Update");
        Theme.Anchor(update.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(220f, 130f));

        // Placed on the dim object because the prompt shows and hides the object it sits on.
        var prompt = dim.GameObject.AddComponent<CheckNewUpdateVersion>();
        prompt.uiNotNowButton = new ButtonPrompt(notNow);
        prompt.uiUpdateButton = new ButtonPrompt(update);
        dim.GameObject.SetActive(false);
        return prompt;
    }
}
