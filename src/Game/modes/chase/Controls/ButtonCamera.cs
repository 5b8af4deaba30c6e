namespace MonsterChase.Game;

/// <summary>The camera-distance button: each click hands its step to the camera, which bounces between 5 and 12.</summary>
public sealed class ButtonCamera : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public float valueChangeCamera = 1f;

    [NonSerialized]
    private MainGamePlayManager? gamePlayManager;

    protected override void Start() => gamePlayManager = MainGamePlayManager.instance;

    public void SetCamera()
    {
        if (gamePlayManager != null)
            gamePlayManager.SetDistanceCameraPlaying(valueChangeCamera);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData)
    {
    }
}
