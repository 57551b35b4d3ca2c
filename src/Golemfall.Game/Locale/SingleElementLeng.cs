/*
 * Start picks one language and writes that form of each entry into its label once, so a later
 * language change does not reach labels already filled.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Locale;

/// <summary>Fills a scene's fixed labels on its first frame, each in the system language by the three-way rule.</summary>
public sealed class SingleElementLeng : Behaviour
{
    public MultiLanElement[] element = Array.Empty<MultiLanElement>();

    protected override void Start()
    {
        TextLanguage language = LanguageRule.ThreeWay.Choose(Input.SystemLanguage);
        foreach (MultiLanElement each in element)
        {
            // The flag alone decides: when the field it picks is null the entry is skipped, even
            // if the other field holds a label.
            Text? target = each.normalText ? each.nText : each.text;
            if (target == null)
            {
                Log.Info($"A localized label on {Name} has no {(each.normalText ? "plain" : "rich-text")} label to fill");
                continue;
            }
            // Any system language but Chinese or Spanish arrives as English and takes EN.
            target.Content = language switch
            {
                TextLanguage.Chinese => each.CH,
                TextLanguage.Spanish => each.SP,
                _ => each.EN,
            };
        }
    }
}
