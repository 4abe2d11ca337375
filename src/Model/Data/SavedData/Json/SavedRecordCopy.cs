using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Runetap.Model.Data.Json;

/// <summary>Deep copies of saved sub-records, so that a record handed out can be changed without touching the original.</summary>
public static class SavedRecordCopy
{
    public static T Of<T>(T record) where T : class
    {
        var info = (JsonTypeInfo<T>)SavedDataJsonContext.Default.GetTypeInfo(typeof(T))!;
        return JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(record, info), info)!;
    }
}
