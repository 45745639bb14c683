/// <summary>
/// Gives EventCenter a delegate type for each number of arguments from none to seven; a listener
/// and a broadcast meet only when these types are identical.
/// </summary>
public delegate void CallBack();
public delegate void CallBack<T>(T a);
public delegate void CallBack<T, X>(T a, X b);
public delegate void CallBack<T, X, Y>(T a, X b, Y c);
public delegate void CallBack<T, X, Y, Z>(T a, X b, Y c, Z d);
public delegate void CallBack<T, X, Y, Z, W>(T a, X b, Y c, Z d, W e);
public delegate void CallBack<T, X, Y, Z, W, U>(T a, X b, Y c, Z d, W e, U f);
public delegate void CallBack<T, X, Y, Z, W, U, V>(T a, X b, Y c, Z d, W e, U f, V g);
