namespace Tovel.Model.Player;

/// <summary>The answer of most requests that spend or gain something: the new totals.</summary>
public sealed class UserResourceData
{
    public UserResource? userResource;

    public static object GetValueByKey(UserResource userResource, string key) => userResource.GetValueByKey(key);
}
