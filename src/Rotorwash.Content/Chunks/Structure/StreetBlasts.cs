namespace Rotorwash.Content;

/// <summary>
/// Takes the slow motion off a street building's explosives: time there is slower already, and a blast would speed it up.
/// </summary>
internal sealed class StreetBlasts : Component
{
    protected override void OnStart()
    {
        if (LevelController.GetGameMode() == GameMode.BetweenBuildings)
        {
            FindAllInChildren<Explosive>().ForEach(explosive => explosive._slowTime = false);
        }
    }
}
