namespace Rotorwash.Game.Core;

/// <summary>Gives an object a front other than its transform's.</summary>
public sealed class CustomForward : Component
{
    internal Vector3 _forward;

    public Vector3 Forward => _forward;
}
