namespace Rotorwash.Engine;

/// <summary>What the frame's walks over a canvas look for in an element, so that they can pass over the objects that hold none.</summary>
[Flags]
internal enum UiRoles
{
    None = 0,

    /// <summary>It may take the pointer: a control, or a visual that blocks it.</summary>
    PointerTarget = 1,

    /// <summary>Layout has work here: a layout, a label that may fit its width, or a scroll view that keeps its content in view.</summary>
    LaidOut = 2,
}
