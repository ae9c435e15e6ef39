namespace Rotorwash.Game.Level;

/// <summary>Runs the first scene: a bar that always takes its full time, with the percentage beside it.</summary>
public sealed class LoadingController : Component
{
    private const float BarSeconds = 2f;

    internal Image fill_image = null!;
    internal Label progress = null!;

    internal bool ui_loading_finished;

    protected override void OnStart()
    {
        ShowProgress(fill_image.FillAmount);
        Tweens.Value(fill_image.FillAmount, 1f, BarSeconds, ShowProgress, owner: this)
            .Eased(Ease.Linear)
            .OnComplete(() => ui_loading_finished = true);
    }

    private void ShowProgress(float amount)
    {
        fill_image.FillAmount = amount;
        progress.Text = $"正在加载中{(int)(amount * 100f)}%";
    }
}
