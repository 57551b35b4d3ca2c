using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Dressing;

/// <summary>
/// A button that bobs up and down within a band round its rest point while the pointer is over it. On a UI element
/// it moves the element's anchored position (canvas units), elsewhere the object's position.
/// </summary>
public sealed class BotonFlotante : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>Half-height of the band.</summary>
    public float Amount = 0.1f;

    /// <summary>Distance moved per second.</summary>
    public float Velocity = 0.5f;

    /// <summary>Rest point and band limits; markers of the level, placed on the first frame (optional).</summary>
    public Transform? IniPos;
    public Transform? Max;
    public Transform? Min;

    /// <summary>Animating.</summary>
    public bool StartAnim;

    /// <summary>Rising.</summary>
    public bool Inicio;

    private RectTransform? rect;
    private Vector3 rest;
    private float top;
    private float bottom;
    private bool placed;

    public void AnimBoton()
    {
        StartAnim = true;
        Inicio = true;
    }

    public void StopBoton() => StartAnim = false;

    public void OnPointerEnter(PointerEventData eventData) => AnimBoton();

    public void OnPointerExit(PointerEventData eventData) => StopBoton();

    private Vector3 Where
    {
        get => rect != null ? new Vector3(rect.AnchoredPosition, 0f) : Transform.Position;
        set
        {
            if (rect != null)
            {
                rect.AnchoredPosition = new Vector2(value.X, value.Y);
            }
            else
            {
                Transform.Position = value;
            }
        }
    }

    protected override void Start() => Place();

    protected override void Update()
    {
        Place();
        if (!StartAnim)
        {
            Where = rest;
            return;
        }
        // Steps of frame time × Velocity, turning at the band's edges, so the hop keeps its speed at any frame rate.
        float step = Time.DeltaTime * Velocity;
        float height = Where.Y + (Inicio ? step : -step);
        if (height >= top)
        {
            height = top;
            Inicio = false;
        }
        else if (height <= bottom)
        {
            height = bottom;
            Inicio = true;
        }
        Where = new Vector3(rest.X, height, rest.Z);
    }

    private void Place()
    {
        if (placed)
        {
            return;
        }
        placed = true;
        rect = GetComponent<RectTransform>();
        rest = Where;
        top = rest.Y + Amount;
        bottom = rest.Y - Amount;
        if (IniPos != null)
        {
            IniPos.Position = rest;
        }
        if (Max != null)
        {
            Max.Position = rest + new Vector3(0f, Amount, 0f);
        }
        if (Min != null)
        {
            Min.Position = rest - new Vector3(0f, Amount, 0f);
        }
    }
}
