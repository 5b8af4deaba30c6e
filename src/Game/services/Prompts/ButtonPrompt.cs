namespace MonsterChase.Game;

/// <summary>A UI button as the update prompt drives it.</summary>
public sealed class ButtonPrompt(Button button) : IPromptButton
{
    public void AddListener(Action handler) => button.OnClick.AddListener(handler);

    public void RemoveAllListeners() => button.OnClick.RemoveAllListeners();
}
