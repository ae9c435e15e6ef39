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
        assignAction(asset);
        completeAction();
    });
}
