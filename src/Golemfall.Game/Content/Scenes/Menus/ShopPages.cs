using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>
/// What fills the shop's two tabs: each builder hangs its page under the rect it is given and returns the page's
/// root. A tab with no builder shows that its goods are coming.
/// </summary>
public sealed record ShopPages(Func<RectTransform, GameObject>? Boosters, Func<RectTransform, GameObject>? Coins)
{
    public static readonly ShopPages Coming = new(null, null);
}
