namespace Brindlewick.Engine;

/// <summary>
/// Has nobody to chat with, so it marks the moment in the log and tells the player where the logs are. Problem reports are
/// written to <paramref name="reports"/>, a file of bounded size in the data folder, or to the log without one.
/// </summary>
public sealed class LocalSupportDesk(IPlatformDialogs? dialogs, Action<string>? reports = null) : ISupportDesk
{
    public int UnreadMessages => 0;

    public void OpenChat()
    {
        Platform.Log("The player asked for support.");
        dialogs?.ShowSupport();
    }

    public void OpenQuestions() => OpenChat();

    public void UpdateMetaData(IReadOnlyDictionary<string, object> data) =>
        Platform.Log($"Support: {string.Join(", ", data.Select(entry => $"{entry.Key} = {Shown(entry.Value)}"))}");

    public void SendReport(ProblemReport report, Action<bool, string> completed)
    {
        var text = $"Problem report from {report.Email}\n{report.Description}\n-- System --\n{report.SystemInfo}\n-- Log --\n{report.ConsoleLog}";
        (reports ?? Platform.Log)(text);
        completed(true, "");
    }

    static string Shown(object value) => value is IEnumerable<string> words ? string.Join(" ", words) : $"{value}";
}
