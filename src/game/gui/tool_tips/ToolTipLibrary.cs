/*
 * Finds tool-tip records by id; a miss is logged and comes back as null, which GUIToolTip and
 * GUIToolTipManager test for before showing anything.
 */
namespace Vellmarch.Gui;

public sealed class ToolTipLibrary : RecordLibrary<ToolTip>
{
    public static ToolTipLibrary self = null!;

    public ToolTip? GetToolTip(ToolTip.ID toolTipID)
    {
        var toolTip = FindRecord(toolTipID, static record => record.ToolTipID);
        if (toolTip == null)
            Log.Warning($"ToolTip {toolTipID} not found");
        return toolTip;
    }

    public List<ToolTip> GetAllToolTips() => AllRecords();

    protected override void OnWake() => self = this;
}
