namespace Rotorwash.Game.Core;

/// <summary>A data asset of which there is exactly one, at the resource path that is its class's name.</summary>
public abstract class ScriptObjectBase<T> where T : ScriptObjectBase<T>
{
    /// <summary>Made on first use and kept by the resources from then on.</summary>
    public static T instance => Resources.Require<T>(typeof(T).Name);
}
