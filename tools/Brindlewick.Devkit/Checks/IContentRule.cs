namespace Brindlewick.Devkit;

/// <summary>One kind of mistake that content can make. Every class that implements this is found by itself.</summary>
public interface IContentRule
{
    /// <summary>One line for each mistake, naming the asset or template that makes it.</summary>
    IEnumerable<string> Check(Catalogue content);
}

/// <summary>A rule that looks at each asset or template component of one kind by itself.</summary>
public abstract class RuleForEach<T> : IContentRule where T : class
{
    public IEnumerable<string> Check(Catalogue content) =>
        content.All<T>().SelectMany(each => Mistakes(each).Select(mistake => $"{Catalogue.NameOf(each)}: {mistake}"));

    protected abstract IEnumerable<string> Mistakes(T subject);
}
