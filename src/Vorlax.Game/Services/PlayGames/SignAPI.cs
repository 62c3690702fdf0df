/*
 * Requests sign-in and sign-out through PlayGameAPI; sign-in leaves its answer to AwaitSignIn,
 * while sign-out parses its own.
 */
namespace Vorlax;

public static class SignAPI
{
    public static void loginPlayGame(Action<bool>? callback) =>
        PlayGameAPI.Call("doPlayGamesSignManual", PlayGameAPI.AwaitSignIn("GoogleGame_Sign_Result_", callback));

    public static void logoutPlayGame(Action<bool, string>? callback)
    {
        PlayGameAPI.Call("doPlayGamesLogout", callback is null
            ? "" : PlayGameAPI.Listen("GoogleGame_Signout_Result_", new OnStringResult { callback = Answer }));

        // Registered only when callback is not null. A reply with status 1 and data "x" gives
        // (true, "x").
        void Answer(string text)
        {
            var reply = SDKMessage.Parse(text);
            callback(reply.status == 1, reply.data);
        }
    }
}
