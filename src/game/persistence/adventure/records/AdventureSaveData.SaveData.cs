namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    /// <summary>A whole map game.</summary>
    public sealed class SaveData : ISavedRecord
    {
        /// <summary>The campaign, the map and the players in turn order, each followed by all it owns.</summary>
        public List<DataObject> Objects = [];

        public void Check() => new SaveInspector(this).Inspect();
    }
}
