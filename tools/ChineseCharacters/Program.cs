// Writes the characters the Chinese font subset must hold: every character beyond ASCII in the string
// table's Chinese forms, and the full-width punctuation, so a new sentence never loses its marks.
// tools/make-cjk-subset.sh runs it and cuts the font from the listing.
using System.Text;
using Golemfall.Game.Locale;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ChineseCharacters LISTING.txt");
    return 1;
}

var characters = new SortedSet<Rune>("，。！？：；、（）《》“”…·".EnumerateRunes());
foreach (LocalizedText text in TextEntries.All)
{
    characters.UnionWith(text.Chinese.EnumerateRunes().Where(rune => !rune.IsAscii && !Rune.IsWhiteSpace(rune)));
}
File.WriteAllText(args[0], string.Concat(characters) + "\n", new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
Console.WriteLine($"{characters.Count} characters");
return 0;
