/*
 * Renders save data as text lines that can be compared one by one. Take writes the running game's
 * data and reads it back before formatting, so a value lost in the writing or reading is missing
 * from the lines too. Lines keeps the order of the objects and their components.
 */
namespace Vellmarch.Tools;

/// <summary>The record of the running game as it comes back from its file, one line for each saved component.</summary>
public static class SavedRecord
{
    public static List<string> Take() =>
        Lines(SaveReader.Read<AdventureSaveData.SaveData>(SaveWriter.Write(AdventureSaveData.GetSaveData())));

    /// <summary>
    /// An object without components still gets a line, so that its loss would show.
    /// </summary>
    public static List<string> Lines(AdventureSaveData.SaveData data) =>
        [
            .. data.Objects.SelectMany(record =>
                record.Components.Count == 0
                    ? [Name(record)]
                    : record.Components.Select(part => $"{Name(record)} {part.ComponentType?.Name}: {Contents(part)}")
            ),
        ];

    private static string Name(AdventureSaveData.DataObject record) =>
        $"{record.MapObjectID} {record.MapObjectName} #{record.MapPrefabID}";

    /// <summary>
    /// A link from variable 2 to object 17 reads "2-&gt;17" and the component type; a list of links
    /// reads "2-&gt;[17 18]" and the type.
    /// </summary>
    private static string Contents(AdventureSaveData.DataComponent part) =>
        string.Join(
            "; ",
            [
                .. part.Values.Select(value => $"{value.VariableIdx}={Spelling.Of(value.VariableValue)}"),
                .. part.Links.Select(link =>
                    $"{link.VariableIdx}->{link.LinkedMapObjectID} {link.LinkedComponentType.Name}"
                ),
                .. part.LinksList.Select(list =>
                    $"{list.VariableIdx}->[{string.Join(' ', list.LinkedMapObjectIDs)}] {list.LinkedComponentsType.Name}"
                ),
            ]
        );
}
