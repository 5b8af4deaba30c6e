namespace MonsterChase.Game;

/// <summary>The classroom's level data: one <see cref="TypeClassData"/> per difficulty (easy 0 to crazy 3).</summary>
public sealed class ClassRoomSO
{
    public List<TypeClassData> listClassOfType = [];
}

/// <summary>The levels of one difficulty, in order.</summary>
public sealed class TypeClassData
{
    public List<ListQuestionSO> listDataClass = [];
}

/// <summary>One level: its question templates in play order.</summary>
public sealed class ListQuestionSO
{
    public List<QuestionData> listQuestion = [];
    public string textTut = "";
}

/// <summary>The state of a classroom round; set once and kept for the scene's tools.</summary>
public enum GameStatus
{
    win = 0,
    lose = 1,
    revival = 2,
    playing = 3,
}
