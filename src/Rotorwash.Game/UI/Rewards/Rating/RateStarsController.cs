/*
 * Listens to its stars while enabled, lights them up to the pressed one and passes the press on.
 * Each enabling starts again with no star lit.
 */
namespace Rotorwash.Game.UI;

/// <summary>A row of stars, lit up to the one that was pressed last.</summary>
public sealed class RateStarsController : Component
{
    internal List<RateStar> _stars = [];

    public event Action? StarClicked;

    public int StarsOn { get; private set; }

    protected override void OnEnable()
    {
        StarsOn = 0;
        foreach (RateStar star in _stars)
        {
            star.StarClicked += OnStarClicked;
            star.SetState(on: false);
        }
    }

    protected override void OnDisable() => _stars.ForEach(star => star.StarClicked -= OnStarClicked);

    private void OnStarClicked(RateStar pressed)
    {
        // With indices 0 to 4, pressing 2 lights 0, 1 and 2 and sets StarsOn to 3.
        _stars.ForEach(star => star.SetState(star.Index <= pressed.Index));
        StarsOn = _stars.Count(star => star.Index <= pressed.Index);
        // Raised last, so that a listener already reads the new StarsOn.
        StarClicked?.Invoke();
    }
}
