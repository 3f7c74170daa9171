namespace Vellmarch.Desktop;

/// <summary>The poses of all skinned meshes in a view, in one texture, so that a whole squad is one draw.</summary>
internal sealed class BonePalette
{
    private const int BonesPerRow = 64;
    private const int RowLength = BonesPerRow * 3;

    private readonly GpuTexture _texture = new(GL.Nearest);
    private Vector4[] _columns = new Vector4[RowLength];
    private int _count;

    public void Clear() => _count = 0;

    /// <returns>The index of the renderer's first bone.</returns>
    public int Add(SkinnedMeshRenderer renderer)
    {
        int first = _count;
        _count += renderer.Bones.Length;
        while (_columns.Length < _count * 3)
            Array.Resize(ref _columns, _columns.Length * 2);
        for (int bone = 0, at = first * 3; bone < renderer.Bones.Length; bone++, at += 3)
        {
            Matrix4x4 pose = Matrix4x4.Transpose(renderer.PoseOf(bone));
            (_columns[at], _columns[at + 1], _columns[at + 2]) = (pose.X, pose.Y, pose.Z);
        }
        return first;
    }

    public void Upload()
    {
        if (_count == 0)
            return;
        _texture.StoreVectors(RowLength, (_count + BonesPerRow - 1) / BonesPerRow, _columns);
        _texture.Bind(TextureSlot.Bones);
    }
}
