/*
 * Makes the shield's template: a translucent sphere with hoops, an animator that scales it, and a
 * trigger collider, the last two handed to a ShieldBooster. The clips find the model by the name
 * in Bubble, so AddModel must use the same constant.
 */
namespace Rotorwash.Content;

/// <summary>The bubble round the gunner, in his own measures and centred on his chest.</summary>
internal static class ShieldBubble
{
    private const float Radius = 1.45f;
    private const string Bubble = "Bubble";

    private static readonly Model Skin = new(
        m => m.Smooth().Shade(0f).Paint(Color.Hex(0x2FC8FF, 0.38f)).Sphere(Radius, sides: 20)
            .Paint(Color.Hex(0xC8F8FF, 0.85f))
            .Around(3, hoop => hoop.Torus(Radius, 0.03f, turn: (58f, 0f, 0f), sides: 28, tubeSides: 4)),
        new Material { Blending = Blending.Alpha, IsLit = false });

    private static readonly AnimatorGraph Motion = new("Shield", graph =>
    {
        graph.State("Hidden", Clip.Pose(clip => clip.At(Bubble).Active(false)));
        // Start runs its whole course by itself: full size at 0.25 s, held until 0.7 s, gone at
        // 0.9 s. Show has no follow-up state and lasts until another trigger.
        graph.State("Start", Clip.Once(0.9f, clip => clip.At(Bubble).Scale((0f, 0f), (0.25f, 1f, Ease.OutBack), (0.7f, 1f), (0.9f, 0f))))
            .Then("Hidden");
        graph.State("Show", Clip.Once(0.05f, clip => clip.At(Bubble).Scale((0f, 0f), (0.05f, 1f, Ease.OutBack))));
        graph.State("Stop", Clip.Once(0.15f, clip => clip.At(Bubble).Scale((0f, 1f), (0.15f, 0f)))).Then("Hidden");
        graph.AnyState.On("Start", "Start").On("Show", "Show").On("Stop", "Stop");
    });

    public static Template Template { get; } = new("Shield", root =>
    {
        root.Layer = (int)Layers.Shield;
        root.AddModel(Bubble, Skin);
        root.Add(new ShieldBooster
        {
            _animator = root.Add(new Animator { Graph = Motion }),
            _shieldCollider = root.Add(new SphereCollider { Radius = Radius, IsTrigger = true }),
        });
    });
}
