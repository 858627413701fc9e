using System.Text.Json.Serialization;

namespace Velmora;

[JsonSerializable(typeof(AreaAdMgr.AddressResponseBody))]
[JsonSerializable(typeof(AreaAdMgr.CalendarBody))]
sealed partial class RegionJson : JsonSerializerContext;
