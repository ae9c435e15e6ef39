namespace Rotorwash.Game.DevTools;

/// <summary>For test scenes: lets every body under it fall, and logs how long they take to come to rest.</summary>
public sealed class TestPattern : Component
{
    private List<RigidBody> rigidbodies = [];
    private double startTime;
    private bool isSimulationBegin;
    private bool isSimulationEnd;

    protected override void OnCreate() => rigidbodies = [.. FindAllInChildren<RigidBody>()];

    protected override void OnUpdate()
    {
        if (!isSimulationBegin)
        {
            isSimulationBegin = true;
            startTime = GameTime.Now;
            rigidbodies.ForEach(static body => (body.UseGravity, body.IsKinematic) = (true, false));
        }
        else if (!isSimulationEnd && rigidbodies.TrueForAll(static body => body.IsSleeping))
        {
            isSimulationEnd = true;
            Log.Info($"Simulation time: {GameTime.Now - startTime:F2}");
        }
    }
}
