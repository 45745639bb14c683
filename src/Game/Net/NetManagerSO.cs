/*
 * Gives the RPC id that a request code is sent under, by a search through a table of rows that
 * NetManager consults for each request.
 */
namespace Krast.NET;

/// <summary>The RPC id of each request.</summary>
public sealed class NetManagerSO : ConfigAssetBase
{
    public WebAPI[] webAPI = [];
    public UrlStruct? UrlServer;

    /// <summary>
    /// The first matching row wins. A code without a row yields a text that is not empty, so it
    /// passes CallRPC's check and goes out as the path.
    /// </summary>
    public string GetWebAPIUrl(NetCode netCode) => Array.Find(webAPI, row => row.netCode == netCode)?.url ?? "Unknow CODE";

    public sealed class WebAPI
    {
        public string Name = "";
        public NetCode netCode;
        public string url = "";
    }

    public sealed class UrlStruct
    {
        public string Scheme = "", Host = "";
        public int Port;
        public string ServerKey = "";
    }

    public sealed class User
    {
        public int xianYu, xuanTieShi;

        public int XianYu => xianYu;
        public int XuanTieShi => xuanTieShi;
    }
}
