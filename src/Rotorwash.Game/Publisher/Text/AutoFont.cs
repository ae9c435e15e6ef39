namespace Rotorwash.Game.Publisher;

/// <summary>Rewrites one label's own text through the substitution table, when it starts.</summary>
public sealed class AutoFont : Component
{
    internal WorldText? textMesh;
    internal Label? text;

    protected override void OnStart()
    {
        if (textMesh is not null)
        {
            FontMgr._instance.Replace(textMesh);
        }
        else if (text is not null)
        {
            FontMgr._instance.Replace(text);
        }
    }
}
