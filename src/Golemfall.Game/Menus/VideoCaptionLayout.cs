using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>Puts a video's text where it reads best: big and centred on a title card, on a dark band under a picture.</summary>
public sealed class VideoCaptionLayout : Behaviour
{
    public VideoPlayer? player;
    public Text? caption;
    public Image? band;
    public float titleSize = 110f;
    public float captionSize = 58f;
    public Color titleColor = Color.White;
    public Color captionColor = Color.White;

    protected override void LateUpdate()
    {
        if (player == null || caption == null)
        {
            return;
        }
        bool picture = player.CurrentFrame is { Image: not null };
        RectTransform rect = caption.RectTransform;
        rect.AnchoredPosition = picture ? new Vector2(0f, 110f) : new Vector2(0f, 540f);
        caption.FontSize = picture ? captionSize : titleSize;
        caption.Color = picture ? captionColor : titleColor;
        band?.GameObject.SetActive(picture);
    }
}
