namespace Golemfall.Game.Enemies;

/// <summary>The eighth golem: the fifth's way of fighting, in its own body and with its own projectiles.</summary>
public sealed class Golem8 : Golem5
{
}
