namespace Rotorwash.Engine;

/// <summary>Something that the player did, as the host reports it to <see cref="Input.Post"/>.</summary>
public abstract record InputEvent;

/// <summary>The position is in pixels from the window's bottom-left corner.</summary>
public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerButtonChanged(PointerButton Button, bool IsDown) : InputEvent;

/// <summary>Positive notches roll away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public sealed record TouchChanged(Touch Touch) : InputEvent;
