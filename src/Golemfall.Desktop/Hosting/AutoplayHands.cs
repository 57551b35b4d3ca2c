using Golemfall.Engine;
using Golemfall.Game.Bot;

namespace Golemfall.Desktop.Hosting;

/// <summary>
/// The hands of an --autoplay run: from the main menu the screen driver plays the whole game; in a scene opened
/// directly the level bot fights it. A replay has no hands of its own: its recording holds them.
/// </summary>
public sealed class AutoplayHands
{
    private readonly AutoPlayer? bot;

    private AutoplayHands(ScreenDriver? playthrough, AutoPlayer? bot)
    {
        Playthrough = playthrough;
        this.bot = bot;
    }

    /// <summary>The whole game's driver, or null in a run of one scene.</summary>
    public ScreenDriver? Playthrough { get; }

    public static AutoplayHands? For(LaunchOptions options, RunTape tape) =>
        !options.Autoplay || tape.Replaying ? null
        : options.Playthrough ? new AutoplayHands(new ScreenDriver(), null)
        : new AutoplayHands(null, new AutoPlayer());

    public void Drive(InputState input)
    {
        Playthrough?.Drive(input);
        bot?.Drive(input);
    }
}
