namespace KovraGames.SDK;

/// <summary>The two letters after the underscore are the suffix of the language's file.</summary>
public enum LanguageCode
{
    AFR_AF, ARA_AR, EUS_EU, BEL_BE, BUL_BG, CAT_CA, ZHO_ZH, CES_CS, DAN_DA, DEU_DE,
    FRA_FR, ENG_EN, USA_US, EST_ET, FAO_FO, FIN_FI, ELL_EL, HEB_HE, HUN_HU, ISL_IS,
    IND_ID, ITA_IT, JPN_JA, KOR_KO, LAV_LV, LIT_LT, NOR_NO, POL_PL, POR_PT, RON_RO,
    RUS_RU, SLK_SL, SLV_SK, SPA_ES, SWE_SV, THA_TH, TUR_TR, UKR_UK, VIE_VI, HRV_HR,

    /// <summary>No language is forced.</summary>
    UNASIGNED,
}
