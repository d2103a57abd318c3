using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>Stores what the client uploads, without looking into it.</summary>
static class Records
{
    public static JToken Update(Call call)
    {
        var uploaded = Wire.ParseObject(call.Arguments.Word("classData"));
        switch (call.Arguments.Word("className"))
        {
            case "UserStorage":
                call.Account.Parts["storage"] = uploaded;
                break;
            case "UserInfo":
                call.Account.Parts["info"] = uploaded;
                break;
            case "UserProgress":
                ReplaceMembers(call.Account.Part("progress"), uploaded);
                break;
            case "UserStatistics":
                ReplaceMembers(call.Account.Part("statistics"), uploaded);
                break;
        }

        return true;
    }

    public static JToken LogAction(Call call)
    {
        if (!call.IsReplay)
            call.Database.LogAction(call.Account.Id, call.Now, call.Arguments.Text());

        return true;
    }

    /// <summary>Whole members, not a deep merge: else nothing could ever be deleted from a map.</summary>
    static void ReplaceMembers(JObject part, JObject uploaded)
    {
        foreach (var member in uploaded.Properties())
            part[member.Name] = member.Value;
    }
}
