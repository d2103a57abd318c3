using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>Stores what the client uploads, without looking into it.</summary>
static class Records
{
    public static JToken Update(Call call)
    {
        var uploaded = Wire.ParseObject(call.Arguments.Word("classData"));
        if (Depth(uploaded) > DeepestPart)
            throw new BadRequestException($"A part is nested {DeepestPart} deep at most.");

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

    /// <summary>
    /// How deep a part may be nested: the client reads its parts back inside the login's record, one level further down, with
    /// a reader that goes 64 deep.
    /// </summary>
    const int DeepestPart = 63;

    static int Depth(JToken token) => token switch
    {
        JObject members => 1 + members.PropertyValues().Select(Depth).DefaultIfEmpty(0).Max(),
        JArray items => 1 + items.Select(Depth).DefaultIfEmpty(0).Max(),
        _ => 0,
    };

    /// <summary>Whole members, not a deep merge: else nothing could ever be deleted from a map.</summary>
    static void ReplaceMembers(JObject part, JObject uploaded)
    {
        foreach (var member in uploaded.Properties())
            part[member.Name] = member.Value;
    }
}
