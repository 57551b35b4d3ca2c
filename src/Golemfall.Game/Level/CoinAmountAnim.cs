using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>Makes the coin counter pop each time a coin is picked up.</summary>
public sealed class CoinAmountAnim : Behaviour
{
    private const float PopTime = 0.25f;
    private const float PopScale = 0.35f;

    private float popStart = float.NegativeInfinity;

    private static readonly RuntimeStatic<CoinAmountAnim?> Current = new();

    public static CoinAmountAnim? Instance { get => Current.Value; private set => Current.Value = value; }

    public void CoinAmount(int amount) => popStart = Time.GameTime;

    protected override void Awake() => Instance ??= this;

    protected override void Update()
    {
        float t = (Time.GameTime - popStart) / PopTime;
        float scale = t is >= 0f and < 1f ? 1f + PopScale * MathF.Sin(t * MathF.PI) : 1f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
