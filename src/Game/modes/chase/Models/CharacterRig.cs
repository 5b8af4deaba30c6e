namespace MonsterChase.Game;

/// <summary>The handles of a built character: its root, animator, body renderer and the anchors skins and carried items use.</summary>
public sealed record CharacterRig(GameObject Root, Animator Animator, MeshRenderer Body, Transform Head, Transform Pet);
