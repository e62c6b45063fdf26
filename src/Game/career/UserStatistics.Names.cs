public sealed partial class UserStatistics
{
    /// <summary>The words that make up the statistics keys: scopes, bowl types and statistics.</summary>
    public static class Names
    {
        /// <summary>
        /// Goes up by one in each scope a match is recorded under, won or not. These words form the
        /// keys of the stored map, so changing one cuts a counter off from its saved value.
        /// </summary>
        public static readonly string LevelsPlayed = "played";
        public static readonly string LevelsCompleted = "completed";
        /// <summary>
        /// OneTimeFix looks for this word at a key's end to keep the higher value instead of adding
        /// the two.
        /// </summary>
        public static readonly string HighestScore = "highscore";
        /// <summary>
        /// Sums the balls bowled in the match; the player's own go to BallsFaced.
        /// </summary>
        public static readonly string PartnershipBallsFaced = "oversballs";
        /// <summary>
        /// An innings of 120 counts here only, one of 50 to 99 only under Fifties.
        /// </summary>
        public static readonly string Hundreds = "hundreds";
        public static readonly string Fifties = "fifties";
        /// <summary>
        /// Needs a dismissal: 0 not out adds nothing.
        /// </summary>
        public static readonly string Ducks = "ducks";
        public static readonly string RunsScored = "runs";
        public static readonly string BallsFaced = "faced";
        public static readonly string BallsHit = "hits";
        public static readonly string Sixes = "six";
        public static readonly string Fours = "four";
        public static readonly string Threes = "three";
        public static readonly string Twos = "two";
        public static readonly string Ones = "ones";
        public static readonly string DotBalls = "zeros";
        /// <summary>
        /// A dismissal counts twice, as in odi.caught and odi.spin.caught.
        /// </summary>
        public static readonly string Caught = "caught";
        public static readonly string Bowled = "bowled";
        public static readonly string LBW = "lbw";
        /// <summary>
        /// Also takes dismissals whose bowl type is neither medium nor spin.
        /// </summary>
        public static readonly string BowlTypeFast = "fast";
        public static readonly string BowlTypeMedium = "med";
        public static readonly string BowlTypeSpin = "spin";
        public static readonly string Career = "career";
        /// <summary>
        /// The season number is appended, as in season3; without a level card it is 0, giving
        /// season0.
        /// </summary>
        public static readonly string Season = "season";

        public static readonly string Trial = "trial";
        public static readonly string AmateurSecond = "am2";
        public static readonly string AmateurFirst = "am1";
        public static readonly string DomesticSecond = "dom2";
        public static readonly string DomesticSecondT20 = "dom2t20";
        public static readonly string DomesticFirst = "dom1";
        public static readonly string DomesticFirstT20 = "dom1t20";
        public static readonly string EnglishT20 = "engt20";
        public static readonly string IndianT20 = "indt20";
        public static readonly string AustralianT20 = "aust20";
        public static readonly string InternationalTest = "test";
        public static readonly string InternationalT20 = "intt20";
        public static readonly string InternationalODI = "odi";
        public static readonly string T20Survivor = "t20survivor";
    }
}
