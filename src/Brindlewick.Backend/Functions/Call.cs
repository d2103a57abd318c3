using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>One call of a cloud function by a known player.</summary>
/// <param name="Now">Server time in unix seconds.</param>
/// <param name="RequestId">The replay guard the client sent, if any.</param>
/// <param name="IsReplay">The request was applied before and only its reply got lost.</param>
/// <param name="Device">The device that sent the call.</param>
sealed record Call(Database Database, ServerData Data, Account Account, JObject Arguments, long Now, string? RequestId, bool IsReplay, string Device);
