using Golemfall.Engine;

namespace Golemfall.Game.Shop.LocalStore;

/// <summary>
/// Hands the local store's answers to the game on a later frame, as a real service's callbacks come: the
/// caller's code that follows a request always runs before its answer.
/// </summary>
public sealed class LocalStoreQueue : IFrameSystem
{
    private List<Action> due = new();
    private List<Action> running = new();

    public static LocalStoreQueue For(Runtime runtime) => runtime.GetOrAddSystem(_ => new LocalStoreQueue());

    public void Post(Action answer) => due.Add(answer);

    public void FrameStep(float deltaTime)
    {
        if (due.Count == 0)
        {
            return;
        }
        (due, running) = (running, due);
        foreach (Action answer in running)
        {
            try
            {
                answer();
            }
            catch (Exception e)
            {
                Log.Error("A store answer failed", e);
            }
        }
        running.Clear();
    }
}
