using System.Text.Json.Serialization;

namespace Velmora;

[JsonSerializable(typeof(AreaAdMgr.CalendarBody))]
sealed partial class RegionJson : JsonSerializerContext;
