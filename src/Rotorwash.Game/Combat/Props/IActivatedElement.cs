namespace Rotorwash.Game.Combat;

/// <summary>A part of a chunk that wakes and goes to sleep with it.</summary>
public interface IActivatedElement
{
    /// <summary>Once, while the chunk is set up.</summary>
    void Init();

    /// <summary>The chunk's fight begins.</summary>
    void Enable();

    /// <summary>The chunk is finished and takes no more shots.</summary>
    void Disable();

    /// <summary>The chunk is finished. True asks for <see cref="UpdateDisable"/> in each frame of the next two seconds.</summary>
    bool PrepareForUpdateDisable() => false;

    void UpdateDisable(float deltaTime)
    {
    }
}
