namespace Rotorwash.Content;

/// <summary>The word for texts that come from the string tables.</summary>
public static class Localising
{
    /// <summary>Gives that message to a label, or to the first label in a button.</summary>
    public static T Localised<T>(this T element, string id) where T : SceneElement
    {
        Label label = element.FindInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{element} has no label.");
        label.Text = LocalisedString.GetLocalisedString(id);
        label.SceneObject.Add<LocalisedString>()._id = id;
        return element;
    }
}
