namespace Brindlewick.Devkit;

/// <summary>One command of the devkit. Every class that implements this is found by itself.</summary>
public interface IVerb
{
    /// <summary>One or more words, such as "bench engine".</summary>
    string Name { get; }

    /// <summary>Its options, such as "--out DIR [--only TEXT]". Any that is not named here is refused.</summary>
    string Usage { get; }

    string Summary { get; }

    void Run(Arguments arguments, Report report);
}
