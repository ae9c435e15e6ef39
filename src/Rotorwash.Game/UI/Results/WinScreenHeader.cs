namespace Rotorwash.Game.UI;

/// <summary>The win screen's title, in the style of the level that was won.</summary>
public sealed class WinScreenHeader : Component
{
    /// <summary>The name of the label inside each style.</summary>
    public const string LevelLabelName = "TextLevel";

    internal SceneObject _headerOld = null!;
    internal SceneObject _headerNormal = null!;
    internal SceneObject _headerBoss = null!;
    internal SceneObject _headerSpecial = null!;

    private SceneObject _currentHeader = null!;

    public void Init(int level, BonusLevel? bonus, bool isEvent)
    {
        SetupHeader(level, isEvent || bonus is { levelStarted: true });

        // The stored event level is already the next one.
        (int wave, int levelInWave) = Math.DivRem(Var.NightCityEventLevel - 2, Var.EventLevelsOnWave);
        _currentHeader.Transform.FindDescendant(LevelLabelName)!.Get<Label>().Text = isEvent
            ? VeltoKit.getLocalizedString("event_level_name", $"{wave + 1}", $"{levelInWave + 1}")
            : VeltoKit.getLocalizedString("levelbar_level", $"{level}");
    }

    public void SetupHeader(int level, bool isBonus)
    {
        _currentHeader = isBonus ? _headerSpecial : LevelController.GetLevelType(level) == LevelType.Boss ? _headerBoss : _headerNormal;
        foreach (SceneObject header in new[] { _headerOld, _headerNormal, _headerBoss, _headerSpecial })
        {
            header.SetActive(header == _currentHeader);
        }
    }
}
