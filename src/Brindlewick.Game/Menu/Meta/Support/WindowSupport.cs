/*
 * Collects a problem report and hands it to the support desk. OpenWindow shows the form and fills
 * the subjects; ChangeButtonIteraction unlocks the button once the description is long enough.
 * SendReport locks the button until the desk answers through OnBugReportComplete, which clears the
 * form or unlocks it for another try.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>A form for reporting a problem to the makers: a subject, an address to answer to and what went wrong.</summary>
public sealed class WindowSupport : Component
{
    const string Subject = "Test report";
    const int SubjectsPerOpening = 4;

    public Dropdown subjectDropdown = null!;
    public TextInput emailText = null!;
    public TextInput descriptionText = null!;
    public Button reportButton = null!;

    /// <summary>The shortest description, in characters, that may be sent.</summary>
    public int minDescriptionLength = 15;

    public void OpenWindow()
    {
        SceneObject.SetActive(true);
        Init();
    }

    /// <summary>Every opening adds its subjects to those of the openings before.</summary>
    public void Init() => subjectDropdown.SetOptions([.. subjectDropdown.Options, .. Enumerable.Repeat(Subject, SubjectsPerOpening)]);

    public void CloseWindow() => SceneObject.SetActive(false);

    public void ChangeButtonIteraction() => ChangeButtonIteraction(true);

    /// <summary>
    /// With the default minimum of 15, a description of 14 characters keeps the button locked and
    /// one of 15 frees it.
    /// </summary>
    public void ChangeButtonIteraction(bool isInteractable) =>
        reportButton.Interactable = isInteractable && descriptionText.Text.Length >= minDescriptionLength;

    public void SendReport() => SendReport(emailText.Text, descriptionText.Text);

    public void SendReport(string email, string description)
    {
        // Leaves before the button is locked, so the player can press again once connected.
        if (!UtilsManager.isInternerConnected)
            return;

        reportButton.Interactable = false;
        var options = subjectDropdown.Options;
        // An empty list has no entry at position 0, so the subject then becomes an empty text.
        var subject = subjectDropdown.Value < options.Count ? options[subjectDropdown.Value] : "";
        var device = Platform.Device;
        var report = new ProblemReport(
            email,
            string.Format("{2} | Message subject: {0}\n\n{1}", subject, description, device.AppId),
            Platform.RecentLog,
            $"{device.Model}, version {device.AppVersion}, player {GameCore.db.remote.UserID}");
        Platform.Get<ISupportDesk>().SendReport(report, OnBugReportComplete);
    }

    public void OnBugReportProgress(float progress)
    {
    }

    public void OnBugReportComplete(bool didSucceed, string errorMessage)
    {
        if (this == null)
            return;

        // Success empties the description but keeps the address; failure keeps both, so the same
        // report can be sent again.
        if (didSucceed)
            Clear();
        else
            ChangeButtonIteraction(true);
    }

    public void Clear()
    {
        subjectDropdown.Value = 0;
        ClearDescription();
    }

    public void ClearDescription()
    {
        descriptionText.Text = "";
        reportButton.Interactable = false;
    }
}
