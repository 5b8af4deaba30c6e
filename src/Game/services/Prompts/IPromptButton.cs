namespace MonsterChase.Game;

/// <summary>
/// A popup button as the update prompt drives it: handlers added and all removed. The UI layer's button
/// adapts to it, so the prompt's logic does not wait for its controls.
/// </summary>
public interface IPromptButton
{
    void AddListener(Action handler);

    void RemoveAllListeners();
}
