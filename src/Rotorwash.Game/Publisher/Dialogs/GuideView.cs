namespace Rotorwash.Game.Publisher;

/// <summary>A line of advice for each of the first levels.</summary>
public sealed class GuideView : Component
{
    private static readonly string[] guideText = ["点击敌人进行射击", "射击油桶引发爆炸", "不要伤害人质"];

    internal Label guide = null!;

    public void UpdateText(int level) => guide.Text = guideText[Math.Clamp(level, 1, guideText.Length) - 1];
}
