/// <summary>For the file tools, which log a failure instead of raising it.</summary>
static class Attempt
{
    public static T? OrLog<T>(Func<T?> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
