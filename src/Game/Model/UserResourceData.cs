namespace Tovel.Model.Player;

/// <summary>The answer of most requests that spend or gain something: the new totals.</summary>
public sealed class UserResourceData
{
    public UserResource? userResource;

    /// <summary>The totals of an answer. One that has none is an error, raised before anything has changed.</summary>
    public static UserResource TotalsOf(string answer) => Json.Required(Json.Read<UserResourceData>(answer).userResource);

    public static object GetValueByKey(UserResource userResource, string key) => userResource.GetValueByKey(key);
}
