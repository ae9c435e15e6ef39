namespace Rotorwash.Game.Publisher;

/// <summary>Gives the label on its object a message in the current language, when it starts.</summary>
public sealed class LocalisedString : Component
{
    internal string _id = "";

    public static string GetLocalisedString(string id) => VeltoKit.getLocalizedString(id).Replace("\\n", "\n", StringComparison.Ordinal);

    protected override void OnStart()
    {
        if (_id.Length > 0 && GetLocalisedString(_id) is { Length: > 0 } text)
        {
            Find<Label>()?.Text = text;
            Find<WorldText>()?.Text = text;
        }
    }
}
