using Id = Vellmarch.Gui.PopUpMessage.ID;

namespace Vellmarch.Tools;

/// <summary>The map's messages. A message without its template is never shown, and nothing says so.</summary>
public sealed class MessageCheck : IContentCheck
{
    private static readonly int[] Queued =
    [
        100,
        101,
        102,
        110,
        111,
        112,
        120,
        121,
        122,
        200,
        201,
        250,
        251,
        253,
        254,
        .. Enumerable.Range(0, 4).SelectMany(kind => Enumerable.Range(300 + 10 * kind, 6)),
        390,
        391,
        403,
        405,
        407,
        500,
        510,
        520,
        530,
        540,
        600,
        700,
        1000,
        1001,
        1002,
        1250,
    ];

    /// <summary>Only these end a game; were one of them an ordinary message, the game could not end.</summary>
    private static readonly Id[] Endings = [Id.DefeatedHero, Id.DefeatedCity, Id.Defeated, Id.Victory];

    public void Run(Findings findings, Host host)
    {
        var templates = MessageList.AddTo(new Entity("Messages")).GetAllInChildren<PopUpMessage>();
        foreach (var id in Queued.Select(number => (Id)number))
            findings.Require(templates.Exists(message => message.MessageID == id), id, "has a template");
        foreach (var message in templates)
            findings.Require(
                (message.MessageType == PopUpMessage.Type.EndGame) == Endings.Contains(message.MessageID),
                message.MessageID,
                "ends the game just if it tells of its end"
            );
    }
}
