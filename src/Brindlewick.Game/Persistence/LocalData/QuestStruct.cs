/*
 * Carries one quest's progress into and out of the saved list, under short JSON keys that existing
 * records depend on.
 */
using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>The saved state of one quest.</summary>
public struct QuestStruct(int id, int cur, int stage, bool isDone)
{
    [JsonProperty("i")] public int id = id;
    [JsonProperty("s")] public int stage = stage;
    [JsonProperty("c")] public int cur = cur;
    [JsonProperty("d")] public bool isDone = isDone;
}
