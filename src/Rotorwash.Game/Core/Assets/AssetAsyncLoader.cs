namespace Rotorwash.Game.Core;

public interface IAssetAsyncLoader
{
    void StartLoading(Action completeAction);
}

/// <summary>Loads an asset in a later frame and hands it over. A missing asset completes too, as null, so nobody waits for ever.</summary>
public sealed class AssetAsyncLoader<T>(string assetPath, Action<T?> assignAction) : IAssetAsyncLoader where T : class
{
    public void StartLoading(Action completeAction) => Resources.LoadAsync<T>(assetPath, asset =>
    {
        // The loading scene counts completions, so an assignment that fails is logged and the load still completes.
        Log.Guard(() => assignAction(asset), assetPath);
        completeAction();
    });
}
