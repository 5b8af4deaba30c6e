namespace MonsterChase.Game;

/// <summary>The mission caption of a level: the text the tutorial boxes show as the current mission.</summary>
public sealed class TutMissionLevel : Behaviour
{
    public string _strMissionLevel = "";
}
