namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    /// <summary>A field that refers to a component of another map object.</summary>
    public sealed class DataLink
    {
        public const long Nothing = -1;

        public int VariableIdx;
        public long LinkedMapObjectID = Nothing;
        public Type LinkedComponentType = null!;

        public bool IsEqual(DataLink other) =>
            VariableIdx == other.VariableIdx
            && LinkedMapObjectID == other.LinkedMapObjectID
            && LinkedComponentType == other.LinkedComponentType;
    }
}
