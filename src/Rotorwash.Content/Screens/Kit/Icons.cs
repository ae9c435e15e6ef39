/*
 * Looks up the sprites that buttons, counters and badges draw, one property to an icon. A property
 * holds no path of its own: it calls the one private helper, which builds the resource path from
 * the property's name. Renaming a property therefore also changes which sprite it asks for, and
 * the compiler won't notice a mismatch. Nothing is stored here, so every read makes the request to
 * the resources again.
 */
using System.Runtime.CompilerServices;

namespace Rotorwash.Content;

/// <summary>The drawn icons: square, with a dark outline, and readable on any ground.</summary>
public static class Icons
{
    public static Sprite Back => Named();
    public static Sprite Base => Named();
    public static Sprite Blood => Named();
    public static Sprite Cap => Named();
    public static Sprite Check => Named();
    public static Sprite Chest => Named();
    public static Sprite Clock => Named();
    public static Sprite Close => Named();
    public static Sprite Crosshair => Named();
    public static Sprite Diamond => Named();
    public static Sprite Document => Named();
    public static Sprite Down => Named();
    public static Sprite Egg => Named();
    public static Sprite Energy => Named();
    public static Sprite Exclamation => Named();
    public static Sprite Gift => Named();
    public static Sprite Gun => Named();
    public static Sprite Hammer => Named();
    public static Sprite Hand => Named();
    public static Sprite Heart => Named();
    public static Sprite Helicopter => Named();
    public static Sprite Home => Named();
    public static Sprite Lock => Named();
    public static Sprite Mail => Named();
    public static Sprite Map => Named();
    public static Sprite Money => Named();
    public static Sprite MoreGames => Named();
    public static Sprite Music => Named();
    public static Sprite Next => Named();
    public static Sprite Outfit => Named();
    public static Sprite Pause => Named();
    public static Sprite Person => Named();
    public static Sprite Play => Named();
    public static Sprite Plus => Named();
    public static Sprite Restart => Named();
    public static Sprite Settings => Named();
    public static Sprite Shield => Named();
    public static Sprite Skip => Named();
    public static Sprite Skull => Named();
    public static Sprite Sound => Named();
    public static Sprite Star => Named();
    public static Sprite Tick => Named();
    public static Sprite Trophy => Named();
    public static Sprite Trousers => Named();
    public static Sprite Vibration => Named();
    public static Sprite Video => Named();

    /// <summary>
    /// The compiler fills in the omitted argument with the name of the calling member, so reading
    /// Back asks for "Art/Icons/Back". Call it without an argument only from the property itself;
    /// from a shared method in between, it would receive that method's name instead.
    /// </summary>
    private static Sprite Named([CallerMemberName] string name = "") => Resources.Require<Sprite>($"Art/Icons/{name}");
}
