namespace Rotorwash.Content;

/// <summary>Gives the world text beside it a message, in the language of the moment at which it appears.</summary>
internal sealed class LocalisedSign(string id) : Component
{
    protected override void OnEnable() => Get<WorldText>().Text = LocalisedString.GetLocalisedString(id);
}
