namespace Rotorwash.Engine;

public static class Matrices
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>Whether it turns shapes inside out.</summary>
        public bool IsMirrored => matrix.GetDeterminant() < 0f;

        /// <summary>What keeps normals square to a surface under an uneven scale. They need normalising afterwards.</summary>
        public Matrix4x4 ForNormals =>
            Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }
}
