using com.Velmora.RESTApi;
using Velmora.Services;
using static Velmora.RestApiConstants;

namespace Velmora.Playtest;

/// <summary>Other players for the leaderboards, who join and upload by the backend's own operations.</summary>
public static class Rivals
{
    private const int Characters = 7;

    private static RestApiMethods Api => RestApiMethods.getInstance;

    extension<T>(T game) where T : GameDriver
    {
        public T AddRival(string name, int votes, int character = 0) =>
            game.Join(GOOGLE_LOGIN, name, game.RivalsGamesProof(name), socialToken: "", votes, character);

        /// <summary>A rival who has logged in to this computer's social network, and out again.</summary>
        public T AddFriend(string name, int votes, int character = 0)
        {
            var network = World.Service<ISocialNetwork>();
            network.LogIn([], _ => { });
            game.AnswerSignIn(name).WaitUntil(() => network.AccessToken is not null);
            var token = network.AccessToken!;
            network.LogOut();
            return game.Join(FACEBOOK_LOGIN, name, gamesId: "", token, votes, character);
        }

        /// <summary>Types a name into the sign-in sheet that is up, or about to be.</summary>
        public T AnswerSignIn(string name) => game.WaitUntil(() => SystemSheets.Current is not null)
            .Play(0.2f).Type(name).Step().Click("Sheet/signInButton");

        /// <summary>A player of another computer's games service, which vouches for them with the same key.</summary>
        private string RivalsGamesProof(string name) =>
            IdentityProof.OfGamesService(game.IdentityKey).For($"rival {name}");

        private T Join(int loginType, string name, string gamesId, string socialToken, int votes, int character)
        {
            LoginResponse? login = null;
            Api.UserLogin(loginType, name, gamesId, "", socialToken, "", "", "", Fail, answer => login = answer);
            game.WaitUntil(() => login is not null);

            // Requests are signed as they are sent, so the game is the rival for no longer than this.
            var (player, isUploaded) = ((GameVariables.UserId, GameVariables.accessToken), false);
            (GameVariables.UserId, GameVariables.accessToken) = (login!.user_id, login.access_token);
            var (best, zero) = (TestEncrpt.instance.Encpt($"{votes}"), TestEncrpt.instance.Encpt("0"));
            var totals = new GameSessionDataEncryption
            {
                playerSessionData = [new() { characterId = character % Characters, voteCount = best }],
            };
            Api.UpdateUserDetailUX(
                best, zero, zero, "", 0, "", "", character % Characters, best, Json.Write(totals), Fail,
                _ => isUploaded = true);
            (GameVariables.UserId, GameVariables.accessToken) = player;
            return game.WaitUntil(() => isUploaded);

            void Fail(BadRequestType code) => throw game.Failure($"The backend refused {name}: {code}.");
        }
    }
}
