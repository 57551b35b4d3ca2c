namespace Golemfall.Engine.UI;

/// <summary>A component that places its element's children; run by the UI walk before they are measured.</summary>
internal interface ILayoutController
{
    void ApplyLayout(RectTransform rect);
}
