/*
 * Puts on each template through SkinParts while it is constructed, then shows, hides and dissolves
 * whatever is worn. DeInit destroys the parts, which brings the character's own body back.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A dissolving skin that replaces the character's own body by parts of its own.</summary>
public abstract class PartsKillableSkin : DissolvableKillableSkin
{
    protected PartsKillableSkin(IEnumerable<Template> parts, SceneObject rendererObject, Transform skinRoot, Transform skinParent)
        : base(skinRoot)
    {
        Parts = new SkinParts(rendererObject, skinRoot, skinParent);
        // The order is kept in Worn, and CreatureKillableSkin takes the first part for the head.
        foreach (Template part in parts)
        {
            Parts.Wear(part);
        }
    }

    protected SkinParts Parts { get; }

    protected override IEnumerable<Renderer> Renderers => Parts.Worn.Select(part => part.Renderer);

    public override void Show() => Parts.SetVisible(true);

    public override void Hide() => Parts.SetVisible(false);

    public override void DeInit()
    {
        // Stops a running dissolve first, so that no update writes to the renderers destroyed
        // next.
        base.DeInit();
        Parts.Destroy();
    }

    /// <summary>Head, body and legs.</summary>
    protected static IEnumerable<Template> PartsOf(string kind) => SkinParts.PathsOf(kind).Select(Resources.Require<Template>);
}
