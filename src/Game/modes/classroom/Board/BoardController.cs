/*
 * Runs the classroom blackboard through one question: ShowContent switches the face, sets the hint
 * and starts a routine that colours the board, draws the picture and fades the content in.
 * OffQuestion fades it out again, then hides the panel and puts the board in its off colour. Both
 * fades step the alpha of the same cvGroup, so a fade-out should start after the fade-in has
 * finished. The fields for scene objects may be null, and the step that needs a missing one is
 * skipped.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The blackboard: the question picture fitted into its box, the hint, the board colour (material slot 1), the
/// tinted background panel, fades of the whole content and the right-answer particles.
/// </summary>
public sealed class BoardController : Behaviour
{
    public const float FadeStep = 0.02f;

    public Transform? faceBoard;
    public GameObject? faceTut;
    public MeshRenderer? bg;
    public TextLabel? textTut;
    public BoardContentGroup? cvGroup;
    public MeshRenderer? renderer;
    public Vector2 limitSizeContent;
    public float timeFill = 0.5f;
    public ParticleBurst? fxAnswerTrue;
    public Color colorStart;
    /// <summary>
    /// Board colour for the next question only: ShowContentRoutine uses it once and then puts
    /// colorStart back, so a special colour must be set before each ShowContent that needs it.
    /// </summary>
    public Color colorQuestion;
    public Color colorOff;

    /// <summary>The live drawing of the picture on the face, replaced with each question.</summary>
    [NonSerialized]
    public BoardPicture? shownPicture;

    protected override void Awake()
    {
        SetFace(false);
        SetColor(colorOff);
        colorQuestion = colorStart;
    }

    public void ShowContent(BoardPicture? picture, string hint)
    {
        SetFace(picture != null);
        if (textTut != null)
            textTut.Text = hint ?? "";
        StartCoroutine(ShowContentRoutine(picture));
    }

    public void OffQuestion() => StartCoroutine(FadeOutRoutine());

    /// <summary>
    /// Shows or hides the panel and the face together, but clears the hint in both cases, so
    /// showing them again does not bring the old hint back.
    /// </summary>
    public void AnswerFail(bool show)
    {
        if (bg != null)
            bg.GameObject.SetActive(show);
        if (faceBoard != null)
            faceBoard.GameObject.SetActive(show);
        if (textTut != null)
            textTut.Text = "";
    }

    public void ResetColor() => SetColor(colorStart);

    public void OffColor() => SetColor(colorOff);

    public void AnswerTrue()
    {
        if (fxAnswerTrue != null)
            fxAnswerTrue.Play();
    }

    /// <summary>The background panel, shown tinted or hidden.</summary>
    public void SetBackground(bool shown, Color tint)
    {
        if (bg == null)
            return;
        bg.GameObject.SetActive(shown);
        // The tint replaces red, green and blue while the material keeps its own alpha. The
        // material is shared, so other renderers using it change too.
        if (shown && bg.SharedMaterial != null)
            bg.SharedMaterial.Color = tint.WithAlpha(bg.SharedMaterial.Color.A);
    }

    private IEnumerator ShowContentRoutine(BoardPicture? picture)
    {
        SetColor(colorQuestion);
        colorQuestion = colorStart;
        // Draw collects the new content into cvGroup, so it has to run before the alpha is set to
        // 0; otherwise the new picture would not be part of the group being hidden.
        Draw(picture);
        if (cvGroup != null)
            cvGroup.Alpha = 0f;
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(timeFill);
        // With timeFill 0.5 each step adds 0.02 / 0.5 = 0.04 alpha, so about 25 steps take the
        // content from 0 to 1.
        for (var i = 0; i < timeFill / (double)FadeStep; i++)
        {
            if (cvGroup != null)
                cvGroup.Alpha += FadeStep / timeFill;
            yield return new WaitForSeconds(FadeStep);
        }
        yield return new WaitForSeconds(0.5f);
    }

    private IEnumerator FadeOutRoutine()
    {
        for (var i = 0; i < timeFill / (double)FadeStep; i++)
        {
            if (cvGroup != null)
                cvGroup.Alpha -= FadeStep / timeFill;
            yield return new WaitForSeconds(FadeStep);
        }
        if (bg != null)
            bg.GameObject.SetActive(false);
        OffColor();
    }

    /// <summary>The picture's drawing on the face, fitted into <see cref="limitSizeContent"/> at its own aspect ratio.</summary>
    private void Draw(BoardPicture? picture)
    {
        // Removed at once rather than at the end of the frame, so the old drawing is already gone
        // when Collect runs below.
        if (shownPicture != null)
            DestroyImmediate(shownPicture.GameObject);
        shownPicture = null;
        if (picture != null && faceBoard != null)
        {
            var copy = Instantiate(picture.GameObject, faceBoard, false);
            copy.SetActive(true);
            shownPicture = copy.GetComponent<BoardPicture>();
            var size = Gui.FitSize(picture.nativeSize, limitSizeContent);
            // One factor serves both axes, which keeps the aspect ratio: a picture 4 wide fitted
            // to a width of 2 is scaled by 0.5. A width of 0 falls back to 1 instead of dividing
            // by zero.
            var scale = picture.nativeSize.X > 0f ? size.X / picture.nativeSize.X : 1f;
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
        if (cvGroup != null)
            cvGroup.Collect();
    }

    private void SetFace(bool shown)
    {
        if (faceBoard != null)
            faceBoard.GameObject.SetActive(shown);
        if (faceTut != null)
            faceTut.SetActive(shown);
    }

    private void SetColor(Color color)
    {
        var materials = renderer != null ? renderer.SharedMaterials : null;
        if (materials is { Length: > 1 } && materials[1] != null)
            materials[1]!.Color = color;
    }
}
