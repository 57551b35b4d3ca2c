namespace Golemfall.Bench;

/// <summary>Frame cost of crowd fights of a few sizes (<see cref="FrameTimes"/>).</summary>
public static class CrowdReport
{
    public static readonly int[] Sizes = { 10, 60, 200, 500 };

    public static void Run()
    {
        foreach (int size in Sizes)
        {
            Console.WriteLine(Measure(size));
        }
    }

    public static string Measure(int minions)
    {
        CrowdFight fight = CrowdFight.Create(minions);
        string line = FrameTimes.Measure($"crowd {minions}", fight.Frame);
        fight.Runtime.Dispose();
        return line;
    }
}
