namespace Vellmarch.Tools;

/// <summary>A tool that ./dev runs. Every class that implements this is one.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The arguments, as in "DIR [--size WxH]".</summary>
    string Usage { get; }

    Outcome Run(Arguments arguments);
}
