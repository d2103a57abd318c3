namespace Brindlewick.Localization;

/// <summary>The titles and bodies of the reminders.</summary>
public sealed class Push_notification : ALocaleTable<Push_notification.rowIds, Push_notificationRow>
{
    /// <summary>The keys, in the order of the rows.</summary>
    public enum rowIds
    {
        ID_PUSHNOTIFIC_NAME_1, ID_PUSHNOTIFIC_DES_1, ID_PUSHNOTIFIC_NAME_2, ID_PUSHNOTIFIC_DES_2, ID_PUSHNOTIFIC_NAME_3,
        ID_PUSHNOTIFIC_DES_3, ID_PUSHNOTIFIC_NAME_4, ID_PUSHNOTIFIC_DES_4, ID_PUSHNOTIFIC_NAME_5, ID_PUSHNOTIFIC_DES_5,
        ID_PUSHNOTIFIC_NAME_6, ID_PUSHNOTIFIC_DES_6, ID_PUSHNOTIFIC_DES_7, ID_PUSHNOTIFIC_NAME_8, ID_PUSHNOTIFIC_DES_8,
        ID_PUSHNOTIFIC_NAME_9, ID_PUSHNOTIFIC_NAME_10, ID_PUSHNOTIFIC_DES_9,
    }

    protected override Push_notificationRow NewRow(IReadOnlyList<string> keyAndTexts) => new(keyAndTexts);
}

/// <summary>A row of <see cref="Push_notification"/>.</summary>
public sealed class Push_notificationRow(IReadOnlyList<string> keyAndTexts) : LocaleRow(keyAndTexts);
