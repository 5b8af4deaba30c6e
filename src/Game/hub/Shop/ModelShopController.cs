namespace MonsterChase.Game;

/// <summary>Turns the shop's preview model about its up axis while the pointer drags across the screen.</summary>
public sealed class ModelShopController : Behaviour
{
    public Transform? Model;
    public int mouseSensetivity = 60;
    public Vector2 limitsX = new(-30f, 30f);
    public Vector2 limitsY = new(-720f, 720f);
    public bool clampY = true;

    [NonSerialized]
    private float rotationX;

    [NonSerialized]
    private float rotationY;

    protected override void Update()
    {
        // The pointer axes move with any mouse motion on the desktop; only a held pointer turns the model.
        if (Model == null || !(Input.GetMouseButton(0) || Input.TouchCount > 0))
            return;
        RotateModelByDrag(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"), Time.DeltaTime);
    }

    internal void RotateModelByDrag(float axisX, float axisY, float deltaTime)
    {
        var dx = axisX * (2f * mouseSensetivity) * deltaTime;
        var dy = axisY * (2f * mouseSensetivity) * deltaTime;
        rotationX = Mathf.Clamp(rotationX + dy, limitsX.X, limitsX.Y);
        var next = rotationY + dx;
        if (clampY && (next < limitsY.X || next > limitsY.Y))
        {
            rotationY = next < limitsY.X ? limitsY.X : limitsY.Y;
            dx = 0f;
        }
        else
        {
            rotationY = next;
        }
        if (Model != null)
            Model.Rotate(Vector3.Up, dx);
    }
}
