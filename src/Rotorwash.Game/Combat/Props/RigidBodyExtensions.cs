namespace Rotorwash.Game.Combat;

public static class RigidBodyExtensions
{
    extension(RigidBody body)
    {
        /// <summary>Lets it fall and be pushed.</summary>
        public void Release() => (body.IsKinematic, body.UseGravity) = (false, true);

        /// <summary>Holds it where it is.</summary>
        public void Freeze() => (body.IsKinematic, body.UseGravity) = (true, false);
    }
}
