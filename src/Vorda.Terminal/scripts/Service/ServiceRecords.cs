using System.Text.Json.Serialization;

namespace Vorda.Terminal;

/// <summary>
/// How every record is read and written, made when the terminal is built. A serializer that learns a record's shape at run time
/// emits code, and some runtimes that keep written memory from being run crash on it.
/// </summary>
[JsonSerializable(typeof(RequestBase))]
[JsonSerializable(typeof(Common_Request))]
[JsonSerializable(typeof(RetailerLogin_Request))]
[JsonSerializable(typeof(TicketPost_Request))]
[JsonSerializable(typeof(ResponseBase))]
[JsonSerializable(typeof(RetailerLogin_Response))]
[JsonSerializable(typeof(GetGameDetails_Response))]
[JsonSerializable(typeof(GetRecentResult_Response))]
[JsonSerializable(typeof(GetResult_Response))]
[JsonSerializable(typeof(ManualSpin_Response))]
[JsonSerializable(typeof(TicketPost_Response))]
[JsonSerializable(typeof(DrawTimeList_Response))]
[JsonSerializable(typeof(PointLogList_Response))]
[JsonSerializable(typeof(RetailerGameList_Response))]
[JsonSerializable(typeof(RetailerSaleReport_Response))]
[JsonSerializable(typeof(RetailerTicketDetails_Response))]
[JsonSerializable(typeof(RetailerTicketList_Response))]
[JsonSerializable(typeof(Sett_CommonKeyVal_Response))]
[JsonSerializable(typeof(TicketClaim_Response))]

// Two records call their list of draws by the same name.
[JsonSerializable(typeof(TicketPost_Request.GameIDList), TypeInfoPropertyName = "PostedDraw")]
[JsonSerializable(typeof(List<TicketPost_Request.GameIDList>), TypeInfoPropertyName = "PostedDraws")]
[JsonSerializable(typeof(TicketPost_Response.GameIDList), TypeInfoPropertyName = "SoldDraw")]
[JsonSerializable(typeof(List<TicketPost_Response.GameIDList>), TypeInfoPropertyName = "SoldDraws")]
public sealed partial class ServiceRecords : JsonSerializerContext;
