namespace Golemfall.Game.Shop.LocalStore;

/// <summary>The steps the local store refuses when told to, to try the game's failure paths.</summary>
[Flags]
public enum StoreFailures
{
    None = 0,
    Init = 1,
    Pay = 2,
    Consume = 4,
    Query = 8,
}

public static class StoreFailureNames
{
    public const string Accepted = "init, pay, consume, query or none, joined by commas";

    /// <summary>"pay,consume" and the like; null for an unknown word.</summary>
    public static StoreFailures? Parse(string text)
    {
        StoreFailures failures = StoreFailures.None;
        foreach (string word in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            StoreFailures? step = word.ToLowerInvariant() switch
            {
                "none" => StoreFailures.None,
                "init" => StoreFailures.Init,
                "pay" => StoreFailures.Pay,
                "consume" => StoreFailures.Consume,
                "query" => StoreFailures.Query,
                _ => null,
            };
            if (step == null)
            {
                return null;
            }
            failures |= step.Value;
        }
        return failures;
    }
}
