namespace MonsterChase.Game;

/// <summary>
/// One question, on a template object: the picture and hint for the board, the right pad (0 A to 3 D), the pad labels
/// and an optional explanation. The live copy prepares the board when it starts and again on a revive.
/// </summary>
public sealed class QuestionData : Behaviour
{
    public const int AnswerCount = 4;

    public BoardPicture? image;
    public string textTut = "";
    public int idAnswer;
    public List<string> listTextAnswer = [];
    public GameObject? tut;
    public bool useColorBg;
    public Color colorBg = Color.White;
    public bool useImageBg;

    /// <summary>The board this live question draws on; the manager sets it on the copy.</summary>
    [NonSerialized]
    public BoardController? board;

    protected override void Start() => Init();

    public void Init()
    {
        if (board == null)
            return;
        if (image == null)
            board.AnswerFail(false);
        if (useColorBg)
            board.colorQuestion = colorBg;
        else
            board.ResetColor();
        board.SetBackground(useImageBg, colorBg);
        board.ShowContent(image, textTut);
    }
}
