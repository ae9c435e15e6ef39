/*
 * Drives three small components on bare scene objects, without loading a level. Each test builds
 * its objects, lets frames run and reads the outcome from what the component changes: the global
 * shader detail, the child's state and parent, or the log.
 */
namespace Rotorwash.Tests;

public sealed class ProbeTests : GameTest
{
    [Fact]
    public void The_detail_sweeps_between_its_ends()
    {
        new SceneObject("Probe").Add<LODTest>();
        List<int> levels = [];
        for (int i = 0; i < 510; i++)
        {
            Step();
            levels.Add(Display.MaxShaderDetail);
        }

        Assert.Equal((-1, 251, 6), (levels.Min(), levels.Max(), levels[^1]));
    }

    [Fact]
    public void A_press_hides_an_object_which_then_leaves_its_parent_and_the_next_press_shows_it()
    {
        var parent = new SceneObject("Parent");
        SceneObject child = parent.AddChild("Child");
        // The component that hides the child sits on the parent, so it stays active itself, and
        // its direct reference still reaches the child once that has left the parent.
        child.Add(new OnDisableTest { _global = parent.Add(new EnableDisable { _obj = child }) });
        Step();

        Click(Vector2.One);
        Assert.Equal((false, null), (child.ActiveSelf, child.Transform.Parent));
        Click(Vector2.One);
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void A_pattern_is_timed_until_it_has_come_to_rest()
    {
        List<float> heights = [];
        new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(9f, 1f, 9f) });
        var pattern = new SceneObject("Pattern");
        SceneObject crate = pattern.AddChild("Crate", Vector3.Up * 4f);
        crate.Add(new BoxCollider { Size = Vector3.One });
        crate.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        pattern.Add<TestPattern>();
        Log.Written += OnLogged;
        Run(6f);
        Log.Written -= OnLogged;
        // The floor's top is at 0.5 and the crate is 1 tall, so at rest its centre is at 1.
        // Exactly one timing message may come, and not before the crate is there.
        Assert.Equal(1f, Assert.Single(heights), tolerance: 0.05f);

        void OnLogged(LogEntry entry)
        {
            if (entry.Message.StartsWith("Simulation time: ", StringComparison.Ordinal))
            {
                heights.Add(crate.Transform.Position.Y);
            }
        }
    }
}
