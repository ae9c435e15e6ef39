using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>Shows a floor's number on the label of its object.</summary>
public sealed class FloorText : Component
{
    public void SetRoomId(int roomId) => Get<WorldText>().Text = roomId.ToString(CultureInfo.InvariantCulture);
}
